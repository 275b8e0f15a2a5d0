namespace Brisvane.Engine.Scenes;

/// <summary>
/// The scene's one component of a class, active or not. A class with another base offers it as
/// <c>public static X Instance => Singleton&lt;X&gt;.Instance</c>.
/// </summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static readonly PerGame<T?> instance = new();

    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T? InstanceOrNull
    {
        get
        {
            ref var known = ref instance.Value;
            if (known == null || known.Node.IsDestroyed)
                known = Stage.Current.Root.Find<T>();
            return known;
        }
    }
}
