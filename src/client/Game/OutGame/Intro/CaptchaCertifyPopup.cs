using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The anti-macro captcha: four different characters to type back.</summary>
public sealed class CaptchaCertifyPopup : BasicPopup_0
{
    private const string Characters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The string shown.</summary>
    public string RandomString { get; set; } = "";

    /// <summary>What the player typed.</summary>
    public string? inputField { get; set; }

    public string InputString => (inputField ?? "").ToUpperInvariant();

    public bool IsMatchNumber => InputString == RandomString;

    public bool IsEmptyInput => string.IsNullOrWhiteSpace(inputField);

    public void GenerateRandomString()
    {
        var list = Characters.Select(c => c.ToString()).ToList();
        var random = Host.Random;
        // Each position in turn swaps with a uniformly drawn position of the whole list.
        for (var i = 0; i < list.Count; i++)
        {
            var j = random.Next(list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        RandomString = string.Concat(list.Take(4));
        inputField = "";
    }
}
