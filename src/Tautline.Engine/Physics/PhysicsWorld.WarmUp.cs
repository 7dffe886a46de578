namespace Tautline.Engine;

public sealed partial class PhysicsWorld
{
    const int WarmUpFrames = 8;

    /// <summary>
    /// Throws a few jointed parts at a floor in a game of its own, so that the first knock-out does not wait for the solver to
    /// be compiled. Meant for a worker thread on which no game runs.
    /// </summary>
    public static void Warm()
    {
        using var game = new Runtime(seed: 0, new Logger(_ => { }));
        GameObject.Create("Floor").Add(new BoxCollider { Center = -Vector3.UnitY });
        var hips = AddPart();
        var thigh = AddPart();
        thigh.GameObject.Add(new Joint { ConnectedBody = hips });
        AddPart().GameObject.Add(new Joint { ConnectedBody = thigh, Hinge = (0, 90) });
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            game.Step(Clock.LongestFrame);
        }

        static Rigidbody AddPart()
        {
            return GameObject.Create("Part", self =>
            {
                self.Add(new CapsuleCollider { Radius = 0.1f, Height = 0.4f });
                self.Add(new Rigidbody { Velocity = -Vector3.UnitY * Gravity });
            }).Get<Rigidbody>();
        }
    }
}
