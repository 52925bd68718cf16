/*
 * Finds and plays a ladder path that ends on a slot fixed beforehand. Ride makes trial runs over
 * random ladders, following colliders by raycast and recording them in _route; when a trial ends
 * on resultNum, that ladder is kept and the recorded colliders are walked again at moveSpeed while
 * a line is drawn. Colliders are switched off as they are reached and listed in _switchedOff, so
 * the next attempt or Finish can switch them on again. Finish opens the reward whether or not a
 * ride was shown. GM must be set, as Ride uses it without a check.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>
/// The ladder ride: an invisible marker runs down random ladders until one leads from the chosen
/// symbol to the drawn slot (at most 100 tries), then the visible marker runs that ladder, drawing
/// its path; the slot lights up and the reward panel opens. Positions are the canvas's world units.
/// </summary>
public class SadariPopup_MovePlayer : Behavior
{
    public const int MaxTries = 100;
    /// <summary>
    /// A ray hit on an object with any other name ends the trial, so ladder colliders must sit on
    /// objects named from this list.
    /// </summary>
    private static readonly string[] s_names = ["Top", "Left", "Right", "SadariBonus01", "SadariBonus02", "SadariBonus03", "SadariBonus04", "SadariBonus05"];

    public SadariPopup_Manager? GM;
    public EngineObject? movePlayer;
    public float moveSpeed = 1000;
    public SadariPopup_Player? playerSymbol;
    public bool IsSimulation;
    public Vector2 dir = new(0, -1);
    public int playerNum;
    public int resultNum;
    public int checkBonus = -1;
    public EngineObject? moveLineRect;
    public bool isHorizontal;

    /// <summary>Tries the last ride took; the number of the slot it ended on.</summary>
    public int Tries { get; private set; }

    /// <summary>Whether the last ride ran visibly (a matching ladder was found).</summary>
    public bool RanVisibly { get; private set; }

    /// <summary>
    /// Colliders in the order the trial met them; the visible run consumes the list from the front
    /// as its queue of points still to reach.
    /// </summary>
    private readonly List<Box2DCollider> _route = [];
    private readonly List<Box2DCollider> _switchedOff = [];
    /// <summary>
    /// The symbol's double that travels with the marker; it stays null when no visible run takes
    /// place.
    /// </summary>
    private EngineObject? _copy;

    public void StartMovePlayer(SadariPopup_Player player, int result)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Raised before the routine starts, so symbol taps, closing and the back key are already
        // ignored during the one-second lead-in.
        if (GM != null)
            GM.isStartMovePlayer = true;
        playerSymbol = player;
        playerNum = player.playerNum;
        resultNum = result;
        StartRoutine(Ride());
    }

    private Vector2 Marker
    {
        get => movePlayer == null ? Vector2.Zero : Flat(ObjectSpace.WorldPosition(movePlayer));
        set
        {
            if (movePlayer != null)
                ObjectSpace.SetWorldPosition(movePlayer, new Vector3(value, 0));
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Only a positive vertical offset moves the point: an owner at height 200 with offset 30 gives
    /// 230, with offset -30 it gives 200.
    /// </summary>
    private static Vector2 PointOf(Box2DCollider box)
    {
        var p = Flat(ObjectSpace.WorldPosition(box.Owner));
        return box.Offset.Y > 0 ? p with { Y = p.Y + box.Offset.Y } : p;
    }

    private IEnumerator Ride()
    {
        var gm = GM!;
        gm.BlindPanel?.SetActive(true);
        foreach (var slot in gm.BonusCs)
        {
            slot.animRun?.Owner.SetActive(true);
            slot.animRun?.SetTrigger("SadariBonus_Run");
            slot.animResult?.Owner.SetActive(false);
            if (slot.button != null)
                slot.button.Interactable = false;
        }
        foreach (var player in gm.PlayerCs)
        {
            player.anim?.SetTrigger("SadariSymbolIcon_End");
            if (player.button != null)
                player.button.Interactable = false;
        }
        yield return WaitFrameEnd.Instance;
        playerSymbol!.anim?.SetTrigger("SadariSymbolIcon_Choice");
        yield return new WaitSeconds(1);

        moveLineRect = null;
        IsSimulation = true;
        checkBonus = -1;
        _route.Clear();
        _switchedOff.Clear();
        _copy = null;
        Tries = 0;
        RanVisibly = false;
        while (true)
        {
            // An attempt: the marker back on the symbol, every switched-off collider on again.
            Marker = Flat(ObjectSpace.WorldPosition(playerSymbol.Owner));
            foreach (var box in _switchedOff)
                box.Enabled = true;
            // checkBonus still holds the previous trial's slot here. On a match the ladder is not
            // drawn again and _route is kept, so the visible run meets the same rungs.
            if (IsSimulation && checkBonus == resultNum)
            {
                IsSimulation = false;
                RanVisibly = true;
                StartVisibleRun(gm);
                _switchedOff.Clear();
            }
            else
            {
                _route.Clear();
                _switchedOff.Clear();
                gm.LadderSetting(true);
            }
            checkBonus = -1;
            moveLineRect = null;
            dir = new Vector2(0, -1);
            isHorizontal = false;
            var finished = false;
            while (!finished)
            {
                // A trial does not wait here and so runs within one frame; the visible run
                // advances one step a frame.
                if (!IsSimulation)
                    yield return WaitFrameEnd.Instance;
                var box = NextCollider();
                // When nothing usable is ahead, the attempt still counts as a try but leaves
                // checkBonus at -1, which is no slot's number.
                if (box == null)
                {
                    Tries++;
                    yield return WaitFrameEnd.Instance;
                    break;
                }
                var point = PointOf(box);
                var name = box.Owner.Name;
                if (!IsSimulation && name != "Top")
                {
                    var left = Remaining(point);
                    if (left > 0)
                    {
                        // Capped at the distance left, so the marker cannot overshoot. With 50
                        // units to go, 0.02-second frames and a speed of 1000, the steps are 20,
                        // 20 and 10; then nothing is left and the point counts as reached.
                        var step = Math.Min(left, (float)Host.Time.DeltaTime * moveSpeed);
                        Marker += dir * step;
                        GrowLine(0);
                        continue;
                    }
                }
                Marker = point;
                GrowLine(5);
                // A trial records the collider; the visible run drops it, which makes NextCollider
                // return the following one.
                if (IsSimulation)
                    _route.Add(box);
                else
                    _route.Remove(box);
                if (!_switchedOff.Contains(box))
                    _switchedOff.Add(box);
                // The marker now sits on this collider, so if it stayed on, the next ray could hit
                // it again instead of the one ahead.
                box.Enabled = false;
                switch (name)
                {
                    case "Top":
                        dir = new Vector2(0, -1);
                        isHorizontal = false;
                        break;
                    case "Left" or "Right":
                        // Arriving sideways means the rung has been crossed, so the ride turns
                        // down again. Arriving from above, it enters the rung: a Left end sends it
                        // right, a Right end sends it left.
                        if (isHorizontal)
                        {
                            dir = new Vector2(0, -1);
                            isHorizontal = false;
                        }
                        else
                        {
                            isHorizontal = true;
                            dir = name == "Left" ? new Vector2(1, 0) : new Vector2(-1, 0);
                        }
                        break;
                    default:
                        if (name.StartsWith("SadariBonus", StringComparison.Ordinal))
                        {
                            checkBonus = SadariPopup_Player.NumberAfter(name, 11);
                            Marker = point;
                            // The visible run is counted too: a match on trial 7 leaves Tries at
                            // 8.
                            Tries++;
                            yield return WaitFrameEnd.Instance;
                            finished = true;
                        }
                        continue;
                }
                NewLine();
            }
            // Trials end at the 100th whatever slot it reached; Finish then shows the drawn slot
            // without a visible ride. A visible run also ends the loop.
            if (IsSimulation && Tries < MaxTries)
                continue;
            break;
        }
        yield return Finish(gm);
    }

    private void StartVisibleRun(SadariPopup_Manager gm)
    {
        if (movePlayer != null && playerSymbol != null)
        {
            // Placed under the marker, so the copy moves with it. The original is only scaled to
            // zero, not deactivated, until the manager's init restores it.
            _copy = EngineObject.Instantiate(playerSymbol.Owner, movePlayer);
            _copy.LocalPosition = Vector3.Zero;
            playerSymbol.Owner.LocalScale = Vector3.Zero;
            var anim = _copy.GetComponent<SadariPopup_Player>()?.anim;
            anim?.ResetAllTriggers();
            anim?.SetTrigger("SadariSymbolIcon_End");
            _copy.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        }
        gm.FencePanel?.SetActive(false);
        if (gm.layoutPlayers != null)
            gm.layoutPlayers.Enabled = false;
    }

    /// <summary>
    /// The visible run only looks at the front of _route; Ride removes it on arrival, so the same
    /// collider comes back each frame until then.
    /// </summary>
    private Box2DCollider? NextCollider()
    {
        if (!IsSimulation)
            return _route.FirstOrDefault();
        var hit = Physics2D.Raycast(Marker, dir);
        return hit is { } h && s_names.Contains(h.Collider.Owner.Name) ? h.Collider : null;
    }

    /// <summary>
    /// Measured along the current direction only, so zero or less means that the point is reached
    /// or passed.
    /// </summary>
    private float Remaining(Vector2 point)
    {
        var marker = Marker;
        if (dir.Y < 0)
            return marker.Y - point.Y;
        if (dir.X > 0)
            return point.X - marker.X;
        if (dir.X < 0)
            return marker.X - point.X;
        return 0;
    }

    private void NewLine()
    {
        if (IsSimulation || GM?.preMoveLine is not { } template || GM.MoveLines is not { } parent)
            return;
        var line = EngineObject.Instantiate(template, parent);
        var suffix = dir.Y < 0 ? "_down" : dir.X > 0 ? "_right" : dir.X < 0 ? "_left" : "";
        line.Name = template.Name + suffix;
        // Mirrored for a leftward line, because its width is kept positive.
        line.LocalScale = new Vector3(dir.X < 0 ? -1 : 1, 1, 1);
        ObjectSpace.SetWorldPosition(line, new Vector3(Marker.X - 5, Marker.Y + 5, 0));
        line.SetActive(true);
        moveLineRect = line;
    }

    private void GrowLine(float extra)
    {
        if (IsSimulation || moveLineRect?.GetComponent<UiRect>() is not { } rect)
            return;
        var start = Flat(ObjectSpace.WorldPosition(moveLineRect));
        var marker = Marker;
        // A line starts 5 units left of and above its corner. After 100 units down the length is
        // 105 while moving and 110 on arrival; 100 units left gives 95 and then 100, as the same
        // offset counts the other way.
        rect.SizeDelta = dir.Y < 0 ? new Vector2(10, start.Y - marker.Y + extra)
            : dir.X > 0 ? new Vector2(marker.X - start.X + extra, 10)
            : dir.X < 0 ? new Vector2(start.X - marker.X + extra, 10)
            : new Vector2(10, 10);
    }

    private IEnumerator Finish(SadariPopup_Manager gm)
    {
        if (_copy != null)
        {
            var anim = _copy.GetComponent<SadariPopup_Player>()?.anim;
            if (anim != null)
            {
                anim.Enabled = true;
                anim.SetTrigger("SadariSymbolIcon_Size");
            }
            yield return WaitFrameEnd.Instance;
        }
        // The last attempt leaves its colliders off, and no further attempt follows that would
        // switch them on.
        foreach (var box in _switchedOff)
            box.Enabled = true;
        foreach (var slot in gm.BonusCs)
            slot.animRun?.SetTrigger("SadariBonus_Empty");
        // Slots count from 1, so 3 is BonusCs[2]. The drawn number is used, not checkBonus, so the
        // right slot lights up even without a visible run. A number outside the list skips the
        // display and its wait, and the reward still opens.
        if (resultNum >= 1 && resultNum <= gm.BonusCs.Count)
        {
            var slot = gm.BonusCs[resultNum - 1];
            slot.animRun?.Owner.SetActive(false);
            slot.animResult?.Owner.SetActive(true);
            slot.animResult?.SetTrigger(string.Format(CultureInfo.InvariantCulture, "SadariBonus_Result_{0:D2}", resultNum));
            yield return new WaitSeconds(3.3);
        }
        gm.BlindPanel?.SetActive(false);
        gm.scriptReward?.Owner.SetActive(true);
        gm.scriptReward?.SetRewardGold(gm.resultMoney);
    }
}
