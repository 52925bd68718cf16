using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The anti-macro captcha: four different characters to type back.</summary>
public class CaptchaCertifyPopup : SimpleBasePopup
{
    private const string Characters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public TextLabel? textRandom;
    public InputField? inputField;

    /// <summary>The string shown.</summary>
    public string RandomString
    {
        get => textRandom?.Text ?? "";
        set
        {
            if (textRandom != null)
                textRandom.Text = value ?? "";
        }
    }

    /// <summary>The input, upper-cased.</summary>
    public string InputString => (inputField?.Text ?? "").ToUpperInvariant();

    public bool IsMatchNumber => InputString == RandomString;

    public bool IsEmptyInput => string.IsNullOrWhiteSpace(inputField?.Text);

    public void GenerateRandomString()
    {
        var codes = Characters.Select(c => (int)c).ToList();
        Framework.Util.UIUtil_0.ShuffleList(codes);
        RandomString = string.Concat(codes.Take(4).Select(c => (char)c));
        if (inputField != null)
            inputField.Text = "";
    }
}
