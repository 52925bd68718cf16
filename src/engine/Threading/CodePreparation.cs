using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zevuz.Engine.Threading;

/// <summary>
/// Readies code on a pool thread: each type is loaded and its methods and constructors are prepared
/// (compiled, or their ahead-of-time code bound), so that their first calls on a frame do not pay for
/// it. Nothing is run: no constructor, static or not, and no method; open generic code is left to its
/// first call.
/// </summary>
public static class CodePreparation
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Task? s_engine;

    // What a first scene's build and its first frames run of the engine, in about the order they first run it.
    private static readonly Type[] s_firstFrame =
    [
        typeof(Scenes.SceneStore), typeof(Scenes.Scene), typeof(Objects.EngineObject), typeof(Objects.LifeCycle), typeof(Objects.Component),
        typeof(Objects.Behavior), typeof(Objects.BehaviorCallbackTable), typeof(UI.Graphic), typeof(Routines.RoutineRunner), typeof(Routines.Routine),
        typeof(FrameLoop), typeof(Timing.FrameClock), typeof(Input.InputState), typeof(Display.DisplayState), typeof(Resources.AssetStore),
    ];

    /// <summary>
    /// Prepares every type of the engine, once a process: a program starts it first thing, while it sets
    /// up the rest, so that the engine's start and first frames find their code ready.
    /// </summary>
    public static Task EngineInBackground()
    {
        var started = Volatile.Read(ref s_engine);
        if (started != null)
            return started;
        var task = new Task(() =>
        {
            foreach (var type in typeof(EngineHost).Assembly.GetTypes())
                Prepare(type);
        });
        var earlier = Interlocked.CompareExchange(ref s_engine, task, null);
        if (earlier != null)
            return earlier;
        task.Start(TaskScheduler.Default);
        return task;
    }

    /// <summary>
    /// Prepares, on the calling thread and one method at a time while <paramref name="more"/> holds, what a
    /// first scene runs of the engine and then <paramref name="types"/>: a thread that would otherwise only
    /// wait readies the code it runs next. Returns how many methods it went through.
    /// </summary>
    public static int WhileWaiting(Func<bool> more, params Type[] types)
    {
        ArgumentNullException.ThrowIfNull(more);
        ArgumentNullException.ThrowIfNull(types);
        var prepared = 0;
        foreach (var type in s_firstFrame.Concat(types))
        {
            if (type.ContainsGenericParameters)
                continue;
            var instantiation = Instantiation(type);
            foreach (var method in Preparable(type))
            {
                if (!more())
                    return prepared;
                PrepareOne(method, instantiation);
                prepared++;
            }
        }
        return prepared;
    }

    /// <summary>Prepares the types on a pool thread; the task ends when all are done.</summary>
    public static Task InBackground(params Type[] types)
    {
        ArgumentNullException.ThrowIfNull(types);
        return Task.Run(() =>
        {
            foreach (var type in types)
                Prepare(type);
        });
    }

    /// <summary>Prepares one type's own methods and constructors; a closed generic type's for its type arguments.</summary>
    public static void Prepare(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.ContainsGenericParameters)
            return;
        var instantiation = Instantiation(type);
        foreach (var method in Preparable(type))
            PrepareOne(method, instantiation);
    }

    /// <summary>
    /// Prepares the type and its nested types, each once (<paramref name="seen"/>); a generic nested type of
    /// a closed generic type is closed over the same arguments.
    /// </summary>
    public static void PrepareWithNested(Type type, ISet<Type> seen)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(seen);
        if (!seen.Add(type) || type.ContainsGenericParameters)
            return;
        Prepare(type);
        var arguments = type.IsGenericType ? type.GetGenericArguments() : null;
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            var closed = nested;
            if (nested.IsGenericTypeDefinition && arguments != null && nested.GetGenericArguments().Length == arguments.Length)
                closed = nested.MakeGenericType(arguments);
            PrepareWithNested(closed, seen);
        }
    }

    // A type's own methods, then its instance constructors (a static one would run the type's set-up).
    private static IEnumerable<MethodBase> Preparable(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared).Where(c => !c.IsStatic));

    // Shared generic code is bound for the arguments it is called with.
    private static RuntimeTypeHandle[]? Instantiation(Type type) =>
        type.IsGenericType ? Array.ConvertAll(type.GetGenericArguments(), a => a.TypeHandle) : null;

    private static void PrepareOne(MethodBase method, RuntimeTypeHandle[]? instantiation)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
            return;
        try
        {
            // A virtual method (an interface's implementation, a routine's MoveNext and Current, an async
            // method's MoveNext) may have no entry point before its first call, and without one preparing
            // it does nothing.
            if (method.IsVirtual)
                _ = method.MethodHandle.GetFunctionPointer();
            if (instantiation != null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Whatever cannot be prepared here is compiled by its first call, as it would have been anyway.
        }
    }
}
