namespace Zevuz.Client.Framework.Emoticon;

/// <summary>What an emoticon template implements: its key and caption, and play, replay and cancel at a seat.</summary>
public interface IEmoticon
{
    EmoticonKey Key { get; set; }

    string text { get; }

    Action? OnComplete { get; set; }

    void Play(int seat);

    void Replay(int seat);

    void Cancel();
}
