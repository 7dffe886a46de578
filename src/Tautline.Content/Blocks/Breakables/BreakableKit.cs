using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Content.Levels;
using Tautline.Game;
using Tautline.Game.Blocks;
using Tautline.Game.KorOutline;

namespace Tautline.Content.Blocks;

/// <summary>All that one breakable is made of. While it is whole it is one mesh; its pieces show only once it breaks.</summary>
/// <param name="Pieces">Models in <c>assets/models/blocks</c>, which take turns.</param>
sealed record BreakableKit(string Name, OrientedArea Area, Mesh Mesh, string[] Pieces, string Sound, string Effect)
{
    const int MostPieces = 12;
    const float PieceMass = 2.7f;
    const float PieceBounciness = 0.3f;

    /// <summary>Pieces come in a few weights this far apart, so that one burst throws them to different heights.</summary>
    const float MassStep = 0.4f;
    const int MassSteps = 4;

    /// <summary>Pieces stand this far aside by turns, so that those of an upright pane do not all fly along it.</summary>
    const float Stagger = 0.06f;

    /// <summary>Successive pieces are turned this far on, in degrees, so that no two lie alike.</summary>
    const float PieceTurn = 47;

    /// <summary>A burst from below the middle throws the pieces up, also those of a flat bridge.</summary>
    const float BurstBelowMiddle = 0.35f;

    public Material Material { get; init; } = BlockLook.Paint;

    /// <summary>The side of the square that each piece stands for.</summary>
    public float PieceSpacing { get; init; } = 0.3f;

    public Vector3 MeshScale { get; init; } = Vector3.One;

    /// <summary>Whether it falls when what it stands on goes.</summary>
    public bool Falls { get; init; }

    /// <summary>Whether it bears weight and stops bombs. One that is not solid only hides what is behind it.</summary>
    public bool IsSolid { get; init; } = true;

    public GameObject Build(GameObject parent) => parent.AddChild(Name, self =>
    {
        var center = Vector3.UnitY * BurstBelowMiddle;
        self.PlaceAt(Area.Center.WithZ(0) - center);
        self.Tag = Tags.Breakable;
        var size = Vector2.Abs(Vector3.Transform(Area.Size.WithZ(0), Rotations.FromEuler(0, 0, Area.Roll)).XY());
        self.Add(new BoxCollider { Size = size.WithZ(LevelTemplate.SolidDepth), Center = center, IsTrigger = !IsSolid });

        var whole = self.AddChild("Whole");
        whole.Transform.SetLocalPose(center, Rotations.FromEuler(0, 0, Area.Roll), MeshScale);
        whole.Add(new MeshRenderer { Mesh = Mesh, Material = Material });
        var pieces = PiecePlaces(size).Select((place, index) => AddPiece(self, center + place, index)).ToList();
        var burst = self.AddEffect(Effect);
        burst.GameObject.PlaceAt(center);

        void ShowBroken()
        {
            whole.SetActive(false);
            pieces.ForEach(piece => piece.Enabled = true);
            burst.Play();
        }

        var sounds = Sounds.Variants($"blocks/{Sound}");
        if (IsSolid)
        {
            self.Add(new Rigidbody { Kind = BodyKind.Stackable, IsKinematic = !Falls });
            self.Add(new BreakableBox { breakSfx = sounds, onBreak = ShowBroken });
        }
        else
        {
            self.Add(new BreakableObject { breakSfx = sounds, onBreak = ShowBroken });
        }

        self.Add(new MeshOutline { outlineWidth = BlockLook.InkWidth });
    });

    List<Vector3> PiecePlaces(Vector2 size)
    {
        var leastSpacing = Math.Max(MathF.Sqrt(size.X * size.Y / MostPieces), Math.Max(size.X, size.Y) / MostPieces);
        var spacing = Math.Max(PieceSpacing, leastSpacing);
        var rows = BlockLook.CellCenters(size.Y, spacing);
        return [.. BlockLook.CellCenters(size.X, spacing).SelectMany(x => rows.Select(y => new Vector3(x, y, 0)))];
    }

    MeshRenderer AddPiece(GameObject breakable, Vector3 place, int index)
    {
        var piece = breakable.AddChild("Piece");

        piece.PlaceAt(place + Vector3.UnitX * (index % 3 - 1) * Stagger, index * PieceTurn);
        var renderer = piece.ShowModel($"blocks/{Pieces[index % Pieces.Length]}");
        renderer.Enabled = false;
        piece.Add(new BoxCollider { Size = renderer.Mesh.Bounds.Size, Enabled = false });
        var mass = PieceMass + index % MassSteps * MassStep;
        piece.Add(new Rigidbody { IsKinematic = true, Mass = mass, Bounciness = PieceBounciness });
        return renderer;
    }
}
