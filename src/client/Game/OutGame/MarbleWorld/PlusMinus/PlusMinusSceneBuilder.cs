/*
 * Assembles the PlusMinus scene as a tree of engine objects and gives the calculator the
 * references it works on. Register ties Build to the scene's name in the SceneStore. Build makes
 * the root, the shared state, the scene component and the calculator, lets the wheel and panel
 * builders add their parts, and ends with SceneRoot.Finish. The calculator has to exist before
 * those builders run, because both take it as an argument and the wheel builder reads its number
 * sets.
 */
using Zevuz.Client.Game.OutGame.MiniGame;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>Builds the scene "PlusMinus": top bar, shared state, the expression, start controls with the play counter, and the prize display.</summary>
public static class PlusMinusSceneBuilder
{
    public static void Register(SceneStore scenes) => scenes.Register(PlusMinusScene.SceneName, Build);

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenRect("PlusMinus");
        // Placed in the scene so that PlusMinusShared.Instance has one to find. The speeds below
        // are set only here; an instance that the getter makes for itself would not carry them.
        var shared = new EngineObject("PlusMinusShared", root).AddComponent<PlusMinusShared>();
        (shared.leftSpeed, shared.operatorSpeed, shared.rightSpeed) = (1.1f, 0.9f, 1.3f);
        (shared.leftFlipClockCardSpeed, shared.operatorFlipClockCardSpeed, shared.rightFlipClockCardSpeed) = (0.08f, 0.1f, 0.08f);
        var pm = root.AddComponent<PlusMinusScene>();
        pm.popupList = MiniGameTemplates.AddPopupList(root);
        MiniGameTemplates.AddAudioClip(root);
        PlusMinusAudioClip.Add(root);
        OutGameTopTemplates.BuildBar(root, "플러스 마이너스");
        var calcObj = new EngineObject("PlusMinusCalculator", root);
        var calc = calcObj.AddComponent<PlusMinusCalculator>();
        calc.expression = calcObj.AddComponent<PlusMinusExpression>();
        calc.expressionText = BareLabel("Expression", calcObj);
        PlusMinusWheelBuilder.Build(calcObj, calc);
        calc.startControls = new EngineObject("StartControls", root);
        new EngineObject("StartBtn", calc.startControls).AddComponent<TextLabel>().Text = "시작";
        calc.playCountText = BareLabel("PlayCount", calc.startControls);
        PlusMinusPanelBuilder.Build(root, calc);
        calc.rewardObj = new EngineObject("Reward", root);
        calc.reward_text = BareLabel("RewardText", calc.rewardObj);
        calc.reward_text1 = BareLabel("RewardText1", calc.rewardObj);
        calc.reward_effect = new EngineObject("RewardEffect", calc.rewardObj);
        // The effect is switched off on its own as well as through its parent, so showing Reward
        // brings up the texts while the effect still waits for its own SetActive.
        calc.reward_effect.SetActive(false);
        calc.rewardObj.SetActive(false);
        pm.calculator = calc;
        // Stays last: the flip clocks look for their card stacks when they wake, so the tree must
        // be complete before the root goes live.
        SceneRoot.Finish(root);
    }
}
