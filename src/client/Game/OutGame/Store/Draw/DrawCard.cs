using System.Collections;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>One face-down card of the lucky-card draw: its effects per state, its tap and its reveal.</summary>
public class DrawCard : Behavior
{
    public Image? cardImage;
    public EngineObject? firstFxObject;
    public EngineObject? choiceFxObject;
    public EngineObject? resultFxObject;
    public DrawCardResult? result;
    public Button? eventTrigger;
    public Action? onEndResultFx;

    /// <summary>Only an enabled trigger passes the card's taps on.</summary>
    public bool ClickableCard
    {
        set
        {
            if (eventTrigger != null)
                eventTrigger.Interactable = value;
        }
    }

    public void SetState(DrawCardPopup.AnimationState state)
    {
        if (cardImage != null)
            cardImage.Enabled = true;
        switch (state)
        {
            case DrawCardPopup.AnimationState.None:
                Show(true, false, false);
                break;
            case DrawCardPopup.AnimationState.Shuffle:
                Show(false, false, true);
                break;
            case DrawCardPopup.AnimationState.Unfold:
                Show(false, true, false);
                break;
            case DrawCardPopup.AnimationState.Open:
                firstFxObject?.SetActive(false);
                choiceFxObject?.SetActive(false);
                ClickableCard = false;
                break;
        }
    }

    private void Show(bool first, bool choice, bool resultFx)
    {
        firstFxObject?.SetActive(first);
        choiceFxObject?.SetActive(choice);
        resultFxObject?.SetActive(resultFx);
    }

    /// <summary>Turns the card over with the prize's name; the end action runs after the reveal's first clip.</summary>
    public void OpenCard(string name)
    {
        if (cardImage != null)
            cardImage.Enabled = false;
        resultFxObject?.SetActive(true);
        if (result == null)
        {
            // A card without a face still ends its reveal, so the reward is never lost.
            onEndResultFx?.Invoke();
            return;
        }
        if (result.resultText != null)
            result.resultText.Text = name;
        var length = result.animator?.Clips.FirstOrDefault().Length ?? 0f;
        StartRoutine(EndAfter(length));
    }

    private IEnumerator EndAfter(float seconds)
    {
        if (seconds > 0)
            yield return new WaitSeconds(seconds);
        onEndResultFx?.Invoke();
    }
}
