namespace Tautline.Engine;

/// <summary>One value that several components read and write. It outlives scenes.</summary>
public class SharedVariable<T>(T value)
{
    public virtual T Value { get; set; } = value;
}

/// <summary>A shared variable that announces each value written to it.</summary>
public class SharedVariable<T, TChanged>(T value) : SharedVariable<T>(value) where TChanged : Response<T>, new()
{
    public TChanged Changed { get; } = new();

    public override T Value
    {
        set
        {
            base.Value = value;
            Changed.Invoke(value);
        }
    }
}
