using System.Drawing;
using GLK;
using Zevuz.Engine.Images;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace LumoraPlus;

/// <summary>The home-area dialog: districts, then the chosen district's counties, four to a row.</summary>
public class ProfileAreaDialog : Behavior, IGuiDrawer
{
    public const string SejongName = "세종시";

    public Texture? closeButton;
    public Texture? backButton;
    public Texture? profileAreaBackground;
    public Texture? profileAreaOnButton;
    public Texture? profileAreaOffButton;
    public GuiStyle? profileAreaOnStyle;
    public GuiStyle? profileAreaOffStyle;
    public LMEventHandler? callback;
    public bool isDestory;
    public string? myFirstAreaSrl;
    public string? myFirstAreaName;
    public string? mySecondAreaSrl;
    public string? mySecondAreaName;
    public List<KeyValuePair<string, string>> firstAreaMap = new();
    public List<KeyValuePair<string, string>> secondAreaMap = new();
    public int step;
    public AreaDataLoader? areaDataLoader;

    public AreaDataLoader? DateLoader
    {
        get => areaDataLoader;
        set => areaDataLoader = value;
    }

    protected override void Awake()
    {
        isDestory = false;
        closeButton ??= ProfileDialogAssets.Load("lm_close_btn");
        backButton ??= ProfileDialogAssets.Load("lm_profile_back");
        profileAreaBackground ??= ProfileDialogAssets.Load("lm_profileArea_bg");
        profileAreaOnButton ??= ProfileDialogAssets.Load("lm_btn_profileArea_on");
        profileAreaOffButton ??= ProfileDialogAssets.Load("lm_btn_profileArea_off");
        profileAreaOffStyle ??= ButtonStyle("profileAreaOff", Color.Gray, profileAreaOffButton);
        profileAreaOnStyle ??= ButtonStyle("profileAreaOn", Color.Black, profileAreaOnButton);
    }

    private static GuiStyle ButtonStyle(string name, Color text, Texture? background) => new(name)
    {
        Alignment = TextAlign.MiddleCenter,
        FontSize = LMResizeUtil.ResizeTextSizeByScreenSize(18),
        Padding = new GuiOffset(5, 5, 10, 10),
        Margin = new GuiOffset(6, 6, 4, 30),
        TextColor = text,
        Background = background,
    };

    protected override void Start()
    {
        step = 0;
        isDestory = false;
        firstAreaMap = new();
        secondAreaMap = new();
        if (areaDataLoader != null)
            StartRoutine(areaDataLoader("", this));
    }

    protected override void Update() => ProfileDialogClose.Frame(this, ref isDestory, "ProfileAreaDialog is destoryed!");

    public void init(string firstAreaSrl, string secondAreaSrl, LMEventHandler? callback)
    {
        Log.Info("ProfileAreaDialog init called!! firstAreaSrl:" + firstAreaSrl + ", secondAreaSrl:" + secondAreaSrl);
        myFirstAreaSrl = firstAreaSrl;
        mySecondAreaSrl = secondAreaSrl;
        this.callback = callback;
    }

    public void userCancel() => isDestory |= ProfileDialogClose.Cancel(callback);

    /// <summary>A level's list arrived: the first level for an empty serial, else the second.</summary>
    public void loadAreaData(string? srl, IEnumerable<KeyValuePair<string, string>> areaMap)
    {
        var entries = areaMap.ToList();
        if (string.IsNullOrEmpty(srl))
            firstAreaMap = entries;
        else
            secondAreaMap = entries;
    }

    /// <summary>The held district and county as the area record text.</summary>
    public string myAreaData() => JSON.ToJson(new JsonDictionary
    {
        ["district_srl"] = myFirstAreaSrl,
        ["district_name"] = myFirstAreaName,
        ["county_srl"] = mySecondAreaSrl,
        ["county_name"] = mySecondAreaName,
    });

    public void OnGui() => ProfileDialogWindow.Draw(profileAreaBackground, () =>
    {
        GuiLayout.BeginHorizontal();
        if (step == 0)
        {
            LMGUIHelper.FlexibleSpace();
            LMGUIHelper.ImageButton(closeButton, () =>
            {
                callback?.Fail?.Invoke("CANCEL");
                isDestory = true;
            });
            GuiLayout.EndHorizontal();
            LMGUIHelper.Space(40);
            LMGUIHelper.Horizontal(30, null, () => LMGUIHelper.TouchableScrollView(() => DrawGrid(firstAreaMap, myFirstAreaSrl, OnFirst)));
        }
        else
        {
            if (GuiLayout.Button(backButton!, new GuiStyle("back") { Margin = new GuiOffset(13, 0, 9, 0) }, backButton?.Width ?? 0, backButton?.Height ?? 0))
                step = 0;
            LMGUIHelper.FlexibleSpace();
            LMGUIHelper.ImageButton(closeButton, userCancel);
            GuiLayout.EndHorizontal();
            LMGUIHelper.Space(40);
            LMGUIHelper.Horizontal(30, null, () => LMGUIHelper.TouchableScrollView(() => DrawGrid(secondAreaMap, mySecondAreaSrl, OnSecond)));
        }
        LMGUIHelper.Space(25);
    });

    // Four buttons to a row; every row, the last one too, is closed.
    private void DrawGrid(List<KeyValuePair<string, string>> map, string? held, Action<string, string> pressed)
    {
        for (var i = 0; i < map.Count; i++)
        {
            if (i % 4 == 0)
                GuiLayout.BeginHorizontal();
            var (name, srl) = (map[i].Key, map[i].Value);
            var on = srl == held;
            var size = on ? profileAreaOnButton : profileAreaOffButton;
            if (GuiLayout.Button(name, on ? profileAreaOnStyle : profileAreaOffStyle, size?.Width ?? 0, size?.Height ?? 0))
                pressed(name, srl);
            if (i % 4 == 3 || i == map.Count - 1)
                GuiLayout.EndHorizontal();
        }
        LMGUIHelper.Space(30);
    }

    private void OnFirst(string name, string srl)
    {
        Log.Info("first area clicked:" + name);
        myFirstAreaSrl = srl;
        myFirstAreaName = name;
        if (name == SejongName)
        {
            mySecondAreaSrl = "0";
            mySecondAreaName = null;
            callback?.Success?.Invoke(myAreaData());
            isDestory = true;
        }
        step = 1;
        if (areaDataLoader != null)
            StartRoutine(areaDataLoader(srl, this));
    }

    private void OnSecond(string name, string srl)
    {
        Log.Info("second area clicked:" + name);
        mySecondAreaSrl = srl;
        mySecondAreaName = name;
        callback?.Success?.Invoke(myAreaData());
        if (callback != null)
            isDestory = true;
    }
}
