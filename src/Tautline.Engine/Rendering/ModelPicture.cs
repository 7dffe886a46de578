namespace Tautline.Engine;

/// <summary>What a rendered texture shows: whatever <paramref name="Draw"/> adds to the world, seen through a view.</summary>
public sealed record ModelPicture(CameraView View, Action<DrawList> Draw);
