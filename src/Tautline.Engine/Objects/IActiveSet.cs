namespace Tautline.Engine;

/// <summary>An <see cref="ActiveSet{T}"/> of any kind. It passes over the components that are of another.</summary>
interface IActiveSet
{
    void Add(Component component);

    void Remove(Component component);
}
