/*
 * Supplies the colliders, figures and measures that the physics tests share. Box and Figure build
 * on Place, which creates an object at a position and then runs a recipe on it, and Room is made
 * of boxes. Recorder notes what the physics reports to its object.
 */
namespace Tautline.Tests;

/// <summary>The pieces that physics tests are built from.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float FigureHeight = 0.9f;

    internal static Collider Box(Vector3 center, Vector3 size, string layer = "Wall", bool isTrigger = false)
    {
        return Place(center, self =>
        {
            self.Layer = layer;
            self.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        }).Get<Collider>();
    }

    /// <summary>Thin walls around x from -2 to 2 and y from 0 to 4. Returns the floor.</summary>
    internal static Collider Room()
    {
        // The centers lie half a thickness outside: -2.25 + 0.25 puts the inner face at -2. Front
        // and back stay open.
        Box(new(-2.25f, 2, 0), new(0.5f, 5, 0.6f));
        Box(new(2.25f, 2, 0), new(0.5f, 5, 0.6f));
        Box(new(0, 4.25f, 0), new(5, 0.5f, 0.6f));
        return Box(new(0, -0.25f, 0), new(5, 0.5f, 0.6f));
    }

    internal static GameObject Place(Vector3 position, Recipe recipe)
    {
        return Create(self =>
        {
            // The position is set before the recipe adds any component, so a collider never exists
            // anywhere but at its place.
            self.Transform.Position = position;
            recipe(self);
        });
    }

    protected static Recorder Figure(Vector3 feet, bool isKinematic)
    {
        return Place(feet, self =>
        {
            // The center is half the height up, so the object's position is at the feet.
            self.Add(new CapsuleCollider { Radius = 0.2f, Height = FigureHeight, Center = new(0, FigureHeight / 2, 0) });
            self.Add(new Rigidbody { Kind = BodyKind.Character, IsKinematic = isKinematic });
            self.Add(new Recorder());
        }).Get<Recorder>();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
    }

    /// <summary>
    /// The fixed step shrinks with the scale, 0.02 * 0.1 = 0.002, so slow motion keeps as many
    /// physics steps per frame.
    /// </summary>
    protected static void SetTimeScale(float scale) => (Time.Scale, Time.FixedDeltaTime) = (scale, 0.02f * scale);

    protected sealed class Recorder : Component, ITouchListener, ITriggerListener
    {
        public List<Touch> Touches { get; } = [];
        public List<string> Overlaps { get; } = [];
        public Action<Collider>? Handler { get; set; }

        public void OnTouch(Touch touch)
        {
            Touches.Add(touch);
            // Called after the event is noted, so the record stays complete even if the handler
            // destroys an object. An exit does not call it.
            Handler?.Invoke(touch.Other);
        }

        public void OnTriggerEnter(Collider other)
        {
            Overlaps.Add("enter");
            Handler?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => Overlaps.Add("exit");
    }
}
