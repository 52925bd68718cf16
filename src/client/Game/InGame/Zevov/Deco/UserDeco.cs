/*
 * Shows one pooled decoration at a seat, chosen by code or loaded as a picture, with each load
 * path ending in OnLoadComplete.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A seat's decoration: taken from the pool by code, or the drink picture; only the own seat reacts to taps.</summary>
public class UserDeco : Behavior
{
    public int seat;
    public DecoBase? deco;
    public Button? decoButton;
    public string currentCode = "";

    protected override void Awake() => decoButton ??= Owner.GetComponent<Button>();

    private static DecoAssets? assets => UserInfoLayer.Instance?.decoAssets;

    /// <summary>
    /// Success enables the button on seat 0 only; failure disables it and gives the decoration back
    /// to the pool.
    /// </summary>
    public void OnLoadComplete(bool complete)
    {
        decoButton ??= Owner.GetComponent<Button>();
        if (decoButton != null)
            decoButton.Interactable = complete && seat == 0;
        if (!complete)
            Clear();
    }

    public void Clear()
    {
        if (deco == null)
            return;
        deco.Remove();
        deco = null;
    }

    public void LoadDecoPrefab(string effectCode)
    {
        // Frees the present decoration first, so the pool can hand the same object out again for
        // the new request.
        OnLoadComplete(false);
        currentCode = effectCode ?? "";
        if (currentCode.Length == 0)
        {
            var url = InGameShared.Instance.GetPlayerBySeat(seat)?.userData.drinkInfo?.Img_url ?? "";
            if (url.Length == 0)
                return;
            loadPicture(url);
            return;
        }
        deco = assets?.Get(Owner, currentCode);
        OnLoadComplete(deco != null);
    }

    public void LoadDecoURL(string url)
    {
        OnLoadComplete(false);
        loadPicture(url);
    }

    private void loadPicture(string url)
    {
        deco = assets?.Get(Owner, "");
        // The field deco is set before the load starts, because LoadImage may report failure at
        // once and OnLoadComplete then has to find the object to free it.
        if (deco is DecoLoader loader)
            loader.LoadImage(url, OnLoadComplete);
        else
            OnLoadComplete(false);
    }

    public void OnClick()
    {
        if (seat == 0)
            deco?.PlayDecoEffect();
    }
}
