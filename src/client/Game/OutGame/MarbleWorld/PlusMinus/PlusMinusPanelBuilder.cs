/*
 * Builds the plus-minus button panel and the countdown below a given root and stores both in the
 * calculator. The calculator's startControls and playCountText must be set before Build runs,
 * because the panel takes them over instead of making its own. The stop button, the direction
 * markers and the countdown start hidden. PressedAnimator gives the stop button the state table
 * that the calculator's trigger drives.
 */
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>Builds the button panel around the start controls, the stop button with its markers, and the per-stop countdown.</summary>
public static class PlusMinusPanelBuilder
{
    public static void Build(EngineObject root, PlusMinusCalculator_0 calc)
    {
        var obj = new EngineObject("PlusMinusButton", root);
        var panel = obj.AddComponent<PlusMinusButton>();
        panel.gameStartGroup = calc.startControls;
        panel.diaChanceGroup = new EngineObject("DiaChanceGroup", obj);
        panel.diaChanceCheck = new EngineObject("DiaChanceCheck", panel.diaChanceGroup);
        panel.diaChanceText = BareLabel("DiaChanceText", panel.diaChanceGroup);
        panel.diaChanceBtnText = BareLabel("DiaChanceBtnText", panel.diaChanceGroup);
        panel.diaChanceTip = new EngineObject("DiaChanceTip", panel.diaChanceGroup);
        panel.diaChanceTipText = BareLabel("DiaChanceTipText", panel.diaChanceTip);
        panel.diaChanceTip.SetActive(false);
        panel.playCountText = calc.playCountText;
        // Without a count label this stays null, and PlusMinusButton.SetPlayCountText then skips
        // its work.
        panel.playCount = calc.playCountText?.Owner;
        panel.playCountBg = new EngineObject("PlayCountBg", calc.startControls);
        panel.playCountBg.AddComponent<UiRect>();
        panel.stopGroup = new EngineObject("StopGroup", obj);
        panel.stopButton = new EngineObject("StopBtn", panel.stopGroup).AddComponent<PlusMinusStopButton>();
        // The stop hangs on the press itself and not on a finished click, so an arrow is stopped
        // as the finger goes down.
        panel.stopButton.onDown.AddListener(calc.OBB_Stop);
        PressedAnimator(panel.stopButton.Owner);
        panel.directionGroup = new EngineObject("DirectionGroup", obj);
        // MAX serves as the number of directions, so the enum must count up from 0 without gaps
        // and keep MAX last. Each index is cast back to the enum to name its marker.
        panel.direction = new EngineObject?[(int)ePlusMinusDir.MAX];
        for (var i = 0; i < panel.direction.Length; i++)
        {
            panel.direction[i] = new EngineObject(((ePlusMinusDir)i).ToString(), panel.directionGroup);
            // Every marker is off on its own as well as through its group, so showing the group
            // alone shows no direction.
            panel.direction[i]!.SetActive(false);
        }
        panel.stopGroup.SetActive(false);
        panel.directionGroup.SetActive(false);
        calc.buttons = panel;

        var countdownObj = new EngineObject("PlusMinusCountdown", root);
        var countdown = countdownObj.AddComponent<PlusMinusCountdown>();
        countdown.text = BareLabel("Count", countdownObj);
        countdown.bg = new EngineObject("CountBg", countdownObj);
        countdownObj.SetActive(false);
        calc.countdown = countdown;
    }

    // Pressed plays once and returns to the normal look.
    private static void PressedAnimator(EngineObject button)
    {
        // The trigger name must match the "Pressed" that PlusMinusCalculator.OBB_Stop sets when
        // the last arrow is stopped.
        var animator = button.AddComponent<StateAnimator>();
        var table = new AnimatorTable("StopBtn");
        table.Add(new AnimatorState("Normal", 0f));
        table.Add(new AnimatorState("Pressed", 0.3f)).To(AnimatorTransition.AtEnd("Normal"));
        // Leaving from any state lets the trigger work wherever the animator stands; the end of
        // the clip leads back to Normal.
        table.AnyState.Add(AnimatorTransition.On("Pressed", AnimatorCondition.Trigger("Pressed")));
        animator.Table = table;
    }
}
