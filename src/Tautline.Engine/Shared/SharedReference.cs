namespace Tautline.Engine;

/// <summary>A setting that is either a shared variable or a constant of its own.</summary>
public class SharedReference<T, TVariable> where TVariable : SharedVariable<T>
{
    readonly SharedVariable<T> _source;

    public SharedReference(TVariable variable) => _source = variable;

    public SharedReference(T constant) => _source = new SharedVariable<T>(constant);

    public T Value
    {
        get => _source.Value;
        set => _source.Value = value;
    }
}
