using GLK;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// What the table scene's builder has made so far, handed to each layer group's builder: the main
/// object with its components, the five seat objects with their subjects and the root of the layers.
/// </summary>
public sealed class InGameSceneParts
{
    internal InGameSceneParts(EngineObject main, EngineObject layerRoot)
    {
        Main = main;
        LayerRoot = layerRoot;
        // The controller wakes first: the tween facade and the current scene are ready before the intake raises its start key.
        Controller = main.AddComponent<ZevovScene>();
        Intake = main.AddComponent<InGameScene>();
        RoomSubject = main.AddComponent<InGameSceneSubject>();
        Controller.roomScene = Intake;
        Intake.roomSceneSubject = RoomSubject;
        for (var i = 0; i < Definition.MAX_PLAYER_COUNT; i++)
        {
            var seat = new EngineObject(InGameSceneBuilder.SeatName(i));
            seat.SetParent(main);
            Seats[i] = seat;
            SeatSubjects[i] = seat.AddComponent<PlayerStateSubject>();
            Intake.objPlayers[i] = seat;
        }
    }

    /// <summary>"ZevovScene".</summary>
    public EngineObject Main { get; }

    /// <summary>The parent of the layer objects; woken before the main object.</summary>
    public EngineObject LayerRoot { get; }

    public InGameSceneSubject RoomSubject { get; }

    public InGameScene Intake { get; }

    public ZevovScene Controller { get; }

    /// <summary>The seat objects in display-seat order.</summary>
    public EngineObject[] Seats { get; } = new EngineObject[Definition.MAX_PLAYER_COUNT];

    public PlayerStateSubject[] SeatSubjects { get; } = new PlayerStateSubject[Definition.MAX_PLAYER_COUNT];

    /// <summary>A child of <paramref name="parent"/> (the layer root when none).</summary>
    public EngineObject Child(string name, EngineObject? parent = null) => PopupTemplateKit.Child(name, parent ?? LayerRoot);

    /// <summary>One layer object under the layer root, named after its type.</summary>
    public T Layer<T>() where T : InGameLayerBase => Child(typeof(T).Name).AddComponent<T>();

    /// <summary>Subscribes <paramref name="receiver"/>'s method of the key's name (<c>OBB_</c> + key unless given) to a room key.</summary>
    public void ObserveRoom(EngineObject receiver, InGameSceneSubject.NotifyMsg key, string? method = null) =>
        observe(receiver, RoomSubject, key.ToString(), method ?? "OBB_" + key);

    /// <summary>Subscribes <paramref name="receiver"/> to a seat key on the seat subject of a display seat.</summary>
    public void ObserveSeat(EngineObject receiver, int displaySeat, PlayerStateSubject.NotifyMsg key, string? method = null) =>
        observe(receiver, SeatSubjects[displaySeat], key.ToString(), method ?? "OBB_" + key);

    private static void observe(EngineObject receiver, GLKSubject subject, string key, string method)
    {
        var observer = receiver.GetComponent<GLKObserver>() ?? receiver.AddComponent<GLKObserver>();
        var info = new NotifySubjectInfo(subject, key, method);
        if (!observer.SubjectInfoList.Contains(info))
            observer.SubjectInfoList.Add(info);
    }
}
