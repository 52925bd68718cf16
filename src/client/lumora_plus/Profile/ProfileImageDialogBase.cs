/*
 * Downloads a list of image addresses one after another and offers the decoded pictures in a grid,
 * where a press reports the picture's address. init starts the Download routine, which appends
 * each finished picture to emoticonImgs; OnGui draws what has arrived so far, so the grid grows
 * while the dialog is open. Subclasses supply the background name and the guide drawing. A choice
 * or a cancel can set isDestroy, the flag this class takes from LMDialog.
 */
using System.Collections;
using Zevuz.Engine.Images;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Logging;
using Zevuz.Engine.UI;
using Zevuz.Engine.Web;

namespace LumoraPlus;

/// <summary>What the two image dialogs share: the downloads one at a time, the 7-wide grid and the choice.</summary>
public abstract class ProfileImageDialogBase : LMDialog, IGuiDrawer
{
    public Texture? closeButton;
    public Texture? profileBackground;
    public GuiStyle? profileGridStyle;
    public LMEventHandler? callback;
    public List<string> emoticonUrls = new();

    /// <summary>The shown images, each with the address it was downloaded from.</summary>
    public readonly List<(Texture Image, string Url)> emoticonImgs = new();

    /// <summary>
    /// -1 means that nothing is chosen yet; any other value is an index into emoticonImgs and keeps
    /// DrawGrid from drawing.
    /// </summary>
    public int selectedProfileImg = -1;
    public string myProfileImageUrl = "";

    protected abstract string BackgroundName { get; }

    protected override void Start()
    {
        base.Start();
        Log.Info("ProfileImageDialog start called!");
        selectedProfileImg = -1;
        emoticonImgs.Clear();
    }

    public void init(List<string> emoticonUrls, LMEventHandler? callback)
    {
        Log.Info("ProfileImageDialog init called!!");
        this.emoticonUrls = emoticonUrls ?? new List<string>();
        this.callback = callback;
        // The routine walks a copy, because it pauses between downloads and a change to the
        // caller's list in the meantime would break the enumeration.
        StartRoutine(Download(this.emoticonUrls.ToList()));
    }

    public void userCancel() => isDestroy |= ProfileDialogClose.Cancel(callback);

    private IEnumerator Download(List<string> urls)
    {
        foreach (var url in urls)
        {
            Log.Info("[ProfileImageDialog] try to download image url:" + url);
            using var request = WebRequest.Get(url);
            yield return request.Send();
            if (request.Result != WebResult.Success)
            {
                Log.Error("downloadDefaultEmotions - network or http error:" + request.Error + ", url:" + url);
                continue;
            }
            // Decoded off the frame thread: a large emoticon costs no frame its time.
            var decoding = PictureDecoder.DecodeAsync(request.Body, PixelFormat.Rgba32, url);
            if (!decoding.IsCompleted)
                yield return decoding;
            // A failed decode skips this one address, as a failed request does above; the rest of
            // the list still downloads.
            if (PictureDecoder.Outcome(decoding) is not { } picture)
            {
                Log.Error("downloadDefaultEmotions - no texture! url:" + url);
                continue;
            }
            Log.Info("[ProfileImageDialog] download success image url:" + url + ", response code:" + request.ResponseCode);
            var shown = LMResizeUtil.ResizeProfileResourceByScreenSize(LMResizeUtil.ResizeTexture(picture, 80, 80))!;
            shown.Name = url;
            // Picture and address go in as one pair, since skipped addresses shift the indexes:
            // with a, b, c and b failing, position 1 is c here but b in emoticonUrls.
            emoticonImgs.Add((shown, url));
        }
    }

    protected virtual void LoadTextures()
    {
        closeButton ??= ProfileDialogAssets.Load("lm_close_btn");
        profileBackground ??= ProfileDialogAssets.Load(BackgroundName);
    }

    /// <summary>The titled dialog's guide picture; nothing in the other.</summary>
    protected abstract void DrawGuide();

    public void OnGui()
    {
        // Runs on each pass, but the ??= assignments load only what is still null.
        LoadTextures();
        profileGridStyle ??= new GuiStyle("profileGrid") { Alignment = TextAlign.MiddleCenter, Padding = new GuiOffset(0, 0, 5, 5) };
        ProfileDialogWindow.Draw(profileBackground, () =>
        {
            LMGUIHelper.Horizontal(() =>
            {
                LMGUIHelper.FlexibleSpace();
                LMGUIHelper.ImageButton(closeButton, userCancel);
            });
            LMGUIHelper.Space(7);
            LMGUIHelper.Horizontal(20, null, () => LMGUIHelper.Vertical(15, 15, () =>
            {
                LMGUIHelper.Horizontal(() =>
                {
                    LMGUIHelper.FlexibleSpace();
                    DrawGuide();
                    LMGUIHelper.FlexibleSpace();
                });
                LMGUIHelper.Space(15);
                LMGUIHelper.TouchableScrollView(DrawGrid);
            }));
        });
    }

    /// <summary>
    /// Accepts one choice: once an index is stored, later passes draw no grid. The address is
    /// stored before Success runs, and without a listener the choice is kept but isDestroy is not
    /// set.
    /// </summary>
    private void DrawGrid()
    {
        if (selectedProfileImg != -1)
            return;
        LMGUIHelper.GridView(-1, emoticonImgs.Select(e => e.Image).ToList(), 7, profileGridStyle, position =>
        {
            selectedProfileImg = position;
            myProfileImageUrl = emoticonImgs[position].Url;
            if (callback == null)
                return;
            callback.Success?.Invoke(myProfileImageUrl);
            isDestroy = true;
        });
    }
}
