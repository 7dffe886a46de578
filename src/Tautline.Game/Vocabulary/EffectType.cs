/*
 * Selects the effect that VfxManager.GetEffect brings up, as Blast does.
 */
namespace Tautline.Game;

/// <summary>The pooled effects.</summary>
public enum EffectType
{
    Blood,
    TentacleCollision,
    AttentionText,
    HitText,
    MissText,
    BombExplosion,
}
