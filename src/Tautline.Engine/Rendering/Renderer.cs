namespace Tautline.Engine;

/// <summary>A component that shows something in materials. Disable it to hide that.</summary>
public abstract class Renderer : Component, IDrawable
{
    /// <summary>One for each submesh, then any that are drawn over the whole. Replace the array; do not write into it.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material. Setting it leaves the others, such as an outline's, in place.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = Materials.Length == 0 ? [value] : [value, .. Materials.AsSpan(1)];
    }

    /// <summary>Draws it this much nearer to the camera than it is, at the same place on the screen.</summary>
    public float Prominence { get; set; }

    public abstract void Draw(DrawList list);

    protected Matrix4x4 PoseOf(Transform transform, CameraView view)
    {
        var pose = transform.LocalToWorld;
        pose.Translation += Prominence * new Vector3(view.Shear, -1);
        return pose;
    }
}
