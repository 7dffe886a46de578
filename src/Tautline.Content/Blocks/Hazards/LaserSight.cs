namespace Tautline.Content.Blocks;

/// <summary>While a laser charges, dashes show where its beam will be, also when the emitter is off the screen.</summary>
sealed class LaserSight : Component, IDrawable
{
    const float DashSpacing = 0.3f;
    const float DashLength = 0.17f;
    const float DashWidth = 0.045f;
    const float RimWidth = 0.015f;
    const float DashesPerSecond = 4;
    const float BlinksPerSecond = 5;

    public required LineRenderer Beam { get; init; }

    public void Draw(DrawList list)
    {
        var (origin, direction) = (Transform.Position.WithZ(0), Transform.Right.WithZ(0).NormalizedOrZero());
        if (Beam.GameObject.IsActive || Physics.Raycast(origin, direction) is not { } hit)
        {
            return;
        }

        var across = new Vector3(direction.Y, -direction.X, 0);
        var color = Time.Now * BlinksPerSecond % 1 < 0.5 ? BlockLook.HotOrange : BlockLook.HazardYellow;
        var first = (float)(Time.Now * DashesPerSecond % 1) * DashSpacing;
        for (var distance = first; distance < hit.Distance; distance += DashSpacing)
        {
            var center = origin + direction * distance;
            var (half, side) = (direction * DashLength / 2, across * DashWidth / 2);
            list.World.AddSprite(BlockLook.Flat, center, half + direction * RimWidth, side + across * RimWidth, BlockLook.Ink);
            list.World.AddSprite(BlockLook.Flat, center, half, side, color);
        }
    }
}
