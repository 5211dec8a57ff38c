namespace Crunchway.Engine;

/// <summary>Anything with a name and an end: scene objects, their components, and assets.</summary>
public abstract class EngineObject
{
    [Stored] private string _name = "";

    public virtual string Name
    {
        get => _name;
        set => _name = value;
    }

    public bool IsDestroyed { get; private protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
