namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's background.</summary>
public class BackgroundLayer : InGameLayer<BackgroundLayer>
{
    /// <summary>How often the background was chosen (kept for tests until the background sets exist).</summary>
    public int setBackgroundCount;

    public void SetBackground() => setBackgroundCount++;
}
