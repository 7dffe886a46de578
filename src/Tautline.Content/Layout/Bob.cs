namespace Tautline.Content;

/// <summary>Keeps a widget gently moving around its resting pose. Nothing else may move or scale the same object.</summary>
public sealed class Bob : Component, IUpdatable
{
    Vector3 _restingPosition;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 1.2f;

    /// <summary>The furthest that it moves each way.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>The fraction by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    public void Update()
    {
        var swing = (float)Math.Sin(Time.RealNow * Math.Tau / Period);
        Transform.LocalPosition = _restingPosition + (Travel * swing).WithZ(0);
        Transform.LocalScale = new Vector3(1 + Swell * swing);
    }

    protected override void OnCreate() => _restingPosition = Transform.LocalPosition;
}
