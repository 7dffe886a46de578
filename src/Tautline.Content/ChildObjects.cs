namespace Tautline.Content;

/// <summary>The bare children that templates of every kind add.</summary>
static class ChildObjects
{
    /// <summary>Adds a child that marks a place, given in its parent's space.</summary>
    public static Transform AddMarker(this GameObject parent, string name, Vector3 place)
    {
        return parent.AddChild(name, self => self.Transform.LocalPosition = place).Transform;
    }

    /// <summary>Adds a child that starts switched off, so that nothing added to it wakes.</summary>
    public static GameObject AddHiddenChild(this GameObject parent, string name)
    {
        return parent.AddChild(name, self => self.SetActive(false));
    }
}
