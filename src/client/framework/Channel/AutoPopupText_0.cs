/*
 * Splits one delimited server string into titled paragraphs and writes them to labels.
 * SetAutoPopupInfo only stores its two strings and Start reads them, so the setter has to run
 * before Start. The three lists are matched by index, and an index past the end of a list is
 * skipped for that list alone.
 */
using System.Text.RegularExpressions;
using GlkUtil;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>A server text notice: a title and up to three titled paragraphs.</summary>
public class AutoPopupText_0 : SimpleBasePopup
{
    public const string DELIMITER_TITLE = "<T>";
    public const string DELIMITER_CONTENTS = "<C>";
    public const int MAX_TITLE = 3;
    public const int MAX_CONTENTS = 2;

    public string contents = "";
    public string title = "";
    public TextLabel? titleLabel;
    public List<EngineObject> groupList = new();
    public List<TextLabel> subTitleList = new();
    public List<TextLabel> subContList = new();

    public void SetAutoPopupInfo(string pTitle, string data)
    {
        title = pTitle ?? "";
        contents = data ?? "";
    }

    protected override void Start()
    {
        base.Start();
        if (titleLabel != null)
            titleLabel.Text = title;
        if (contents.Length == 0)
            return;
        // Text ahead of the first DELIMITER_TITLE is group 0, so a string that opens with the
        // delimiter spends one of the MAX_TITLE groups on an empty one.
        var groups = Regex.Split(contents, Regex.Escape(DELIMITER_TITLE), RegexOptions.None, TimeSpan.FromSeconds(1));
        for (var i = 0; i < groups.Length && i < MAX_TITLE; i++)
        {
            if (i < groupList.Count)
                groupList[i].SetActive(true);
            var parts = groups[i].Split(DELIMITER_CONTENTS);
            if (i < subTitleList.Count)
                subTitleList[i].Text = FunctionUtil.ToRichText(parts[0].Trim());
            if (parts.Length > 1 && i < subContList.Count)
                subContList[i].Text = FunctionUtil.ToRichText(parts[1].Trim());
        }
    }
}
