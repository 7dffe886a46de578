/*
 * Builds a laser emitter from a level's node, or hangs a bare beam on another object. Read parses
 * the node and returns a Placer, which builds the emitter and calls AddLaser for its beam.
 * AddLaser makes the beam, start and end as hidden children and hands them to one Laser component,
 * along with the cycle and two audio sources.
 */
using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game;
using Tautline.Game.Blocks;

namespace Tautline.Content.Blocks;

/// <summary>Lasers: an emitter in a level, or a bare beam that something else holds.</summary>
public static class LaserTemplate
{
    const float UsualCycle = 2;
    const float BarrelLength = 0.6f;
    const float BeamWidth = 0.3f;

    /// <summary>Low, because a level may hum with half a dozen at once.</summary>
    const float HumVolume = 0.3f;

    const float ChargeVolume = 0.6f;

    public static Placer Read(AssetNode node)
    {
        // Parsed outside the lambda, so a bad value fails at reading rather than at placing.
        var (position, roll) = (node["at"].AsVector2(), OrientedArea.ReadRoll(node));
        var cycle = node.NotNegative("cycle", UsualCycle);
        return (parent, context) => parent.AddChild("Laser emitter", self =>
        {
            self.PlaceAt(position.WithZ(0), roll);
            self.AddPart("laser-emitter");
            // The beam follows its own x axis, so a quarter turn aims it up the emitter. Facing
            // right rolls the emitter by -90, and -90 + 90 = 0 fires right.
            self.AddLaser(context.Shared, cycle).GameObject.PlaceAt(Vector3.UnitY * BarrelLength, roll: 90);
        });
    }

    /// <summary>Adds a child that fires from its origin along its own x axis. With a cycle of 0 it never rests.</summary>
    public static Laser AddLaser(this GameObject parent, SharedAssets shared, float cycle, bool in2D = true)
    {
        return parent.AddChild("Laser", self =>
        {
            var beam = self.AddHiddenChild("Beam").Add(new LineRenderer
            {
                PositionCount = 2,
                Width = BeamWidth,
                Texture = Art.Load("effects/laser-beam").Texture,
            });
            var start = self.AddHiddenChild("Start");
            start.AddEffect("laser-charge", playOnEnable: true);
            // Shares the beam with the Laser: the dashes stop once the beam's object is active.
            start.Add(new LaserSight { Beam = beam });
            var end = self.AddHiddenChild("End");
            end.AddEffect("laser-burn", playOnEnable: true);
            var charge = self.Add(new AudioSource { Clip = Sounds.Clip("blocks/laser-charge"), Volume = ChargeVolume });

            // The hum starts disabled, so enabling its source is what sets the loop going.
            self.Add(new Laser
            {
                cycle = cycle,
                in2D = in2D,
                lineRenderer = beam,
                laserStart = start,
                laserEnd = end,
                audioSource = self.Add(new AudioSource
                {
                    Clip = Sounds.Clip("blocks/laser-hum"),
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = HumVolume,
                    Enabled = false,
                }),
                chargeAudioSource = charge,
                setting_SoundEnable = shared.setting_SoundEnable,
            });
        }).Get<Laser>();
    }
}
