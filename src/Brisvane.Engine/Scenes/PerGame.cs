using System.Runtime.CompilerServices;

namespace Brisvane.Engine.Scenes;

/// <summary>
/// Class-wide state, kept apart for every running game. Hold one in a static readonly field wherever a static variable
/// is wanted; no other static field may ever change.
/// </summary>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    private readonly int slot = PerGameSlots.Next();

    public ref T Value
    {
        get
        {
            var stage = Stage.Current;
            var values = stage.PerGameValues;
            object box = (slot < values.Length ? values[slot] : null) ?? Create(stage);
            return ref Unsafe.As<StrongBox<T>>(box).Value!;
        }
    }

    private StrongBox<T> Create(Stage stage)
    {
        var box = initial == null ? new StrongBox<T>() : new StrongBox<T>(initial());
        if (slot >= stage.PerGameValues.Length)
            Array.Resize(ref stage.PerGameValues, slot + 64);
        stage.PerGameValues[slot] = box;
        return box;
    }
}

internal static class PerGameSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
