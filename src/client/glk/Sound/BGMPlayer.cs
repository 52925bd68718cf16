namespace GLK;

/// <summary>The game's music player.</summary>
public class BGMPlayer : BGMPlayer_0
{
}
