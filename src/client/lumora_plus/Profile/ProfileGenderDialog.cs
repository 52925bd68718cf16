/*
 * Draws a two-button gender choice and reports the picked value as text through the caller's
 * LMEventHandler. init supplies the current value and the listener, OnGui draws the window, and a
 * press runs Choose or userCancel. Both can set isDestory, which Update hands by reference to
 * ProfileDialogClose.Frame together with the closing message.
 */
using Zevuz.Engine.Images;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>The gender dialog: a male and a female button, the held one "on".</summary>
public class ProfileGenderDialog : Behavior, IGuiDrawer
{
    public Texture? closeButton;
    public Texture? profileGenderBackground;
    public Texture? profileGenderMaleOnButton;
    public Texture? profileGenderMaleOffButton;
    public Texture? profileGenderFemaleOnButton;
    public Texture? profileGenderFemaleOffButton;
    public string myGender = "";
    public LMEventHandler? callback;
    public bool isDestory;

    protected override void Awake()
    {
        isDestory = false;
        closeButton ??= ProfileDialogAssets.Load("lm_close_btn");
        profileGenderBackground ??= ProfileDialogAssets.Load("lm_profileGender_bg");
        profileGenderMaleOnButton ??= ProfileDialogAssets.Load("lm_profile_man_on");
        profileGenderMaleOffButton ??= ProfileDialogAssets.Load("lm_profile_man_off");
        profileGenderFemaleOnButton ??= ProfileDialogAssets.Load("lm_profile_woman_on");
        profileGenderFemaleOffButton ??= ProfileDialogAssets.Load("lm_profile_woman_off");
    }

    protected override void Start() => isDestory = false;

    protected override void Update() => ProfileDialogClose.Frame(this, ref isDestory, "ProfileGenderDialog is destoryed!");

    public void init(string curGender, LMEventHandler? callback)
    {
        Log.Info("ProfileGenderDialog init called!!");
        myGender = curGender ?? "";
        this.callback = callback;
    }

    /// <summary>
    /// Or-ing keeps a close that Choose has already asked for: a false from Cancel cannot clear the
    /// flag.
    /// </summary>
    public void userCancel() => isDestory |= ProfileDialogClose.Cancel(callback);

    /// <summary>
    /// Ignores case, so "m" and "M" both light the male button; an empty or unknown value matches
    /// neither, and both buttons then show their off picture.
    /// </summary>
    private bool Holds(Constants.Gender gender) => string.Equals(myGender, gender.ToString(), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Without a listener nothing changes and the dialog stays open. Otherwise myGender is set
    /// before Success runs, so a listener that reads the field sees the new value, and a null
    /// Success still closes the dialog.
    /// </summary>
    private void Choose(Constants.Gender gender)
    {
        if (callback == null)
            return;
        myGender = gender.ToString();
        callback.Success?.Invoke(myGender);
        isDestory = true;
    }

    public void OnGui() => ProfileDialogWindow.Draw(profileGenderBackground, () =>
    {
        LMGUIHelper.Horizontal(() =>
        {
            LMGUIHelper.FlexibleSpace();
            LMGUIHelper.ImageButton(closeButton, userCancel);
        });
        LMGUIHelper.Space(30);
        LMGUIHelper.Horizontal(() =>
        {
            LMGUIHelper.FlexibleSpace();
            LMGUIHelper.ImageButton(Holds(Constants.Gender.M) ? profileGenderMaleOnButton : profileGenderMaleOffButton, () => Choose(Constants.Gender.M));
            LMGUIHelper.Space(20);
            LMGUIHelper.ImageButton(Holds(Constants.Gender.F) ? profileGenderFemaleOnButton : profileGenderFemaleOffButton, () => Choose(Constants.Gender.F));
            LMGUIHelper.FlexibleSpace();
        });
    });
}
