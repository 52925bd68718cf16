/*
 * Builds the ladder draw's popup as a tree of objects wired in code. Register calls
 * RegisterLadder, which hands BuildLadder to the asset store under the ladder's path. BuildLadder
 * puts a player symbol above each vertical line, a bonus slot below it and rungs between
 * neighbouring lines, and gives the players, slots and mover their reference to one
 * SadariPopup_Manager. PlayerCs, lineVerse and BonusCs are filled in the same loop, so one index
 * stands for the same line in all three.
 */
using System.Globalization;
using System.Numerics;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

public static partial class DrawTemplates
{
    public const int LadderLines = 5;
    public const float LadderGapX = 100f;
    /// <summary>
    /// The lowest rung stands at -450, so the slots lie 50 below it; a new rung height has to stay
    /// above this value.
    /// </summary>
    public const float LadderBottom = -500f;

    /// <summary>The rung heights of a gap; neighbouring gaps alternate so that no two rungs meet at one point.</summary>
    public static float[] RungHeights(int gap) => gap % 2 == 0 ? [-100, -200, -300, -400] : [-150, -250, -350, -450];

    private static void RegisterLadder(AssetStore assets) => assets.RegisterTemplate(StoreGoodsItemDraw.LADDER_POPUP, BuildLadder);

    /// <summary>
    /// The position is local to the parent. BuildLadder does not move the line and rung parents, so
    /// x and y work there as board coordinates.
    /// </summary>
    private static Box2DCollider Collider(EngineObject parent, string name, float x, float y)
    {
        var obj = Child(name, parent);
        obj.LocalPosition = new Vector3(x, y, 0);
        var box = obj.AddComponent<Box2DCollider>();
        box.Size = new Vector2(10, 10);
        return box;
    }

    private static StateAnimator Triggers(EngineObject obj)
    {
        var animator = Animator(obj, ("Idle", 1f));
        return animator;
    }

    private static EngineObject BuildLadder()
    {
        var root = Panel("SadariPopup", null, 1000, 900);
        // The root is inactive while the tree is wired and is switched on as the last step, so its
        // components are first active with their references set.
        root.SetActive(false);
        var popup = root.AddComponent<SadariPopup>();
        var gm = root.AddComponent<SadariPopup_Manager>();
        gm.sadariPopup = popup;
        popup.sadariPopupManager = gm;
        var board = Child("Board", root);
        var players = Child("Players", board);
        // The group stands apart from the symbols, whose places the colliders are laid out for.
        gm.layoutPlayers = Child("PlayersLayout", board).AddComponent<HorizontalLayoutGroup>();
        gm.layoutPlayers.Enabled = false;
        for (var i = 0; i < LadderLines; i++)
        {
            // For i = 2 the symbol stands at (200, 50), the line's top collider at (200, 0) and
            // the bonus slot at (200, -500).
            var x = i * LadderGapX;
            var symbol = Child("SadariIcon" + (i + 1).ToString("D2", CultureInfo.InvariantCulture), players);
            symbol.LocalPosition = new Vector3(x, 50, 0);
            var player = symbol.AddComponent<SadariPopup_Player>();
            player.GM = gm;
            player.anim = Triggers(symbol);
            player.button = symbol.AddComponent<Button>();
            player.button.OnClick.AddByName(player, nameof(SadariPopup_Player.OnClick));
            gm.PlayerCs.Add(player);

            var line = Child("Line" + i, board);
            Collider(line, "Top", x, 0);
            var gap = new SadariPopup_Manager.LineObject { Line = line };
            // Five lines leave four gaps, so the last line gets no rungs. Its LineObject is still
            // added, with an empty Verse, which keeps lineVerse at one entry per line.
            if (i < LadderLines - 1)
            {
                foreach (var y in RungHeights(i))
                {
                    // Gap 0 at -100 gives Verse0_100 with colliders at (0, -100) and (100, -100);
                    // gap 1 starts on that shared line at (100, -150), 50 lower.
                    var rung = Child($"Verse{i}_{-y}", board);
                    Collider(rung, "Left", x, y);
                    Collider(rung, "Right", x + LadderGapX, y);
                    // Rungs start inactive, and Verse holds them from top to bottom in the order
                    // of RungHeights.
                    rung.SetActive(false);
                    gap.Verse.Add(rung);
                }
            }
            gm.lineVerse.Add(gap);

            var slotObj = Child("SadariBonus" + (i + 1).ToString("D2", CultureInfo.InvariantCulture), board);
            slotObj.LocalPosition = new Vector3(x, LadderBottom, 0);
            slotObj.AddComponent<Box2DCollider>().Size = new Vector2(10, 10);
            var slot = slotObj.AddComponent<SadariPopup_Bonus>();
            slot.GM = gm;
            slot.animRun = Triggers(Child("Run", slotObj));
            slot.animResult = Triggers(Child("Result", slotObj));
            slot.animResult.Owner.SetActive(false);
            slot.button = slotObj.AddComponent<Button>();
            slot.button.OnClick.AddByName(slot, nameof(SadariPopup_Bonus.OnClick));
            gm.BonusCs.Add(slot);
        }
        var mover = Child("MovePlayer", board);
        var move = mover.AddComponent<SadariPopup_MovePlayer>();
        move.GM = gm;
        move.movePlayer = Child("Marker", mover);
        gm.scriptMovePlayer = move;
        gm.MoveLines = Child("MoveLines", board);
        gm.preMoveLine = Panel("MoveLine", board, 10, 10);
        gm.preMoveLine.AddComponent<Image>();
        gm.GameStartPanel = Child("GameStartPanel", root);
        gm.FencePanel = Child("FencePanel", root);
        gm.BlindPanel = Child("BlindPanel", root);
        gm.BlindPanel.SetActive(false);
        gm.objToolTip = Child("ToolTip", root);
        gm.objToolTip_Guide = Child("Guide", gm.objToolTip);
        gm.objToolTip_Probability = Child("Probability", gm.objToolTip);
        var rewardObj = Panel("Reward", root, 600, 400);
        gm.scriptReward = rewardObj.AddComponent<SadariPopup_Reward>();
        gm.scriptReward.rewardText = Label("RewardText", rewardObj);
        var ok = Panel("BtnRewardClose", rewardObj, 200, 80);
        // The click goes to the manager, not to the reward component, just as the popup's own
        // close button does.
        ok.AddComponent<Button>().OnClick.AddByName(gm, nameof(SadariPopup_Manager.ButtonClick_RewardClose));
        rewardObj.SetActive(false);
        var close = Panel("BtnClose", root, 80, 80);
        close.AddComponent<Button>().OnClick.AddByName(gm, nameof(SadariPopup_Manager.ButtonClick_Close));
        popup.testPopupDebug = Child("TestPopupDebug", root);
        popup.testPopupDebug.SetActive(false);
        root.SetActive(true);
        return root;
    }
}
