namespace Tautline.Content.Figures;

/// <summary>A figure or a prop as read from <c>assets/models</c>. It faces +z and stands on the origin.</summary>
public sealed class Model
{
    public required string Name { get; init; }

    public required Skeleton Skeleton { get; init; }

    public required Mesh Mesh { get; init; }

    public required Palette Palette { get; init; }

    /// <summary>Shared by every object that shows the model.</summary>
    public required Material Material { get; init; }

    public required IReadOnlyDictionary<string, ModelPoint> Points { get; init; }

    /// <summary>Parents first; the first is the ragdoll's root.</summary>
    public required IReadOnlyList<RagdollPart> Ragdoll { get; init; }

    public required IReadOnlyList<SwayChain> Sways { get; init; }

    /// <summary>For each bone, the name of its object in the scene, by which the game tears limbs off.</summary>
    public required IReadOnlyList<string> ObjectNames { get; init; }

    /// <summary>The file in <c>assets/clips</c> that moves it.</summary>
    public required string? ClipFile { get; init; }

    /// <summary>The radius of its blob shadow; 0 for none.</summary>
    public required float ShadowRadius { get; init; }

    /// <summary>Whether it faces left as its own mirror image, in every clip, with its paired points changing sides.</summary>
    public required bool IsAmbidextrous { get; init; }

    public bool HasBones => Skeleton.Bones.Count > 1;
}
