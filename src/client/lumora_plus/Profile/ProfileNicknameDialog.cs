/*
 * Lets the player edit a nickname and hands it to the listener when OK is pressed. OnGui draws
 * either EditView or ErrorView, chosen by isError. OK itself leaves the dialog open: the caller
 * can then use ShowError to switch to a message or CloseUI to end the dialog. Update passes
 * isDestory by reference to ProfileDialogClose.Frame, which is how a close request leaves this
 * class.
 */
using System.Drawing;
using Zevuz.Engine.Images;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace LumoraPlus;

/// <summary>The nickname dialog: a field of at most 12 characters without line breaks, and an error view.</summary>
public class ProfileNicknameDialog : Behavior, IGuiDrawer
{
    /// <summary>
    /// Counted in UTF-16 units, as string.Length does, so a character outside the basic plane, such
    /// as many emoji, uses two of the twelve.
    /// </summary>
    public const int MaxLength = 12;

    public Color cursorColor = Color.Black;
    public Texture? closeButton;
    public Texture? okButton;
    public Texture? nicknameBackground;
    public Texture? nicknameInputBackground;
    public GuiStyle? nicknameInputStyle;
    public string nickname = "";
    public bool isDestory;
    public bool isError;
    public string errorMessage = "";
    public LMEventHandler? callback;

    protected override void Awake()
    {
        isDestory = false;
        isError = false;
        closeButton ??= ProfileDialogAssets.Load("lm_close_btn");
        okButton ??= ProfileDialogAssets.Load("lm_ok_btn");
        nicknameBackground ??= ProfileDialogAssets.Load("lm_nickname_bg");
        nicknameInputBackground ??= ProfileDialogAssets.Load("lm_nickname_input_bg");
        // Built after the input background is loaded, because the style takes that texture as its
        // Background; ErrorView draws its message in the same style.
        nicknameInputStyle ??= new GuiStyle("nicknameInput")
        {
            RichText = true,
            WordWrap = true,
            FontSize = LMResizeUtil.ResizeTextSizeByScreenSize(17),
            Padding = new GuiOffset(5, 0, 0, 0),
            Alignment = TextAlign.MiddleLeft,
            Background = nicknameInputBackground,
        };
    }

    protected override void Start()
    {
        isDestory = false;
        Log.Info("start GameObj:" + Owner.Name);
    }

    protected override void Update() => ProfileDialogClose.Frame(this, ref isDestory, "ProfileNicknameDialog is destoryed!");

    public void init(string curNickName, LMEventHandler? callback)
    {
        Log.Info("ProfileNicknameDialog init called!!");
        nickname = curNickName ?? "";
        this.callback = callback;
    }

    public void ShowError(string message)
    {
        errorMessage = message ?? "";
        isError = true;
    }

    public void CloseUI() => isDestory = true;

    public void userCancel() => isDestory |= ProfileDialogClose.Cancel(callback);

    /// <summary>The field's text: no line breaks, at most 12 characters.</summary>
    public static string Clean(string? text)
    {
        // Breaks go before the cut, so they use up none of the limit: "abcdefghijk\nlm" has 14
        // characters, loses the break to become 13, and is cut to "abcdefghijkl". Cutting first
        // would leave only 11 letters.
        var clean = (text ?? "").Replace("\n", "", StringComparison.Ordinal).Replace("\r", "", StringComparison.Ordinal);
        return clean.Length > MaxLength ? clean.Substring(0, MaxLength) : clean;
    }

    public void OnGui()
    {
        Gui.Skin.CursorColor = cursorColor;
        // The view is picked before drawing starts, so a change of isError made by a button shows
        // from the next pass.
        ProfileDialogWindow.Draw(nicknameBackground, isError ? ErrorView : EditView);
    }

    private void EditView()
    {
        LMGUIHelper.Horizontal(() =>
        {
            LMGUIHelper.FlexibleSpace();
            LMGUIHelper.ImageButton(closeButton, userCancel);
        });
        LMGUIHelper.Space(20);
        LMGUIHelper.Horizontal(() =>
        {
            LMGUIHelper.Space(5);
            // The field gets the width that the OK button leaves: with a background 300 wide and a
            // button 60 wide, 300 - 60 - 15 = 225.
            var width = (nicknameBackground?.Width ?? 0) - (okButton?.Width ?? 0) - 15;
            // What was typed is cleaned too, so that OK in the same pass never reports a line break.
            nickname = Clean(GuiLayout.TextField(Clean(nickname), MaxLength, nicknameInputStyle, width, okButton?.Height ?? 0));
            LMGUIHelper.Space(5);
            LMGUIHelper.ImageButton(okButton, () => callback?.Success?.Invoke(nickname));
        });
    }

    private void ErrorView()
    {
        LMGUIHelper.Horizontal(() =>
        {
            LMGUIHelper.FlexibleSpace();
            // Leaves the message only: nickname is untouched, so editing resumes with the same
            // text.
            LMGUIHelper.ImageButton(closeButton, () => isError = false);
        });
        LMGUIHelper.Space(20);
        LMGUIHelper.Horizontal(() =>
        {
            LMGUIHelper.Space(5);
            LMGUIHelper.Label(errorMessage, null, nicknameInputStyle, (nicknameBackground?.Width ?? 0) - 15, closeButton?.Height ?? 0);
            LMGUIHelper.Space(5);
        });
    }
}
