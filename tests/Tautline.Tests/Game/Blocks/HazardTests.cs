/*
 * Puts each kind of hazard in the path of the hero or under an enemy and checks who dies. The
 * hero's flight goes low across the room to the far wall, while the enemy is dropped by breaking
 * the planks it stands on.
 */
namespace Tautline.Tests;

public sealed class HazardTests : BlockTest
{
    /// <summary>
    /// The flag marks the hazards that burn, flame and laser; the others must kill without lighting
    /// the fire effect.
    /// </summary>
    [Theory]
    [InlineData("spikes, from: [-1, 0], to: [1, 0.45]", false)]
    [InlineData("thorns, from: [2.6, 0], to: [3, 2], facing: left", false)]
    [InlineData("water, from: [-1, 0], to: [1, 0.8]", false)]
    [InlineData("melt, from: [-1, 0], to: [1, 0.8]", false)]
    [InlineData("flame, at: [0, 0]", true)]
    [InlineData("laser, at: [0, 9], facing: down, cycle: 0", true)]
    public void A_hero_who_flies_into_a_hazard_dies_and_only_fire_leaves_it_burning(string hazard, bool burns)
    {
        Play($"{{ kind: {hazard} }}");

        FlyTo(FarWall);

        Assert.True(Game.IsLost);
        Assert.Equal(burns, Game.Hero.fireEffect.IsPlaying);
    }

    [Theory]
    [InlineData("spikes, from: [0.2, 0], to: [2, 0.45]")]
    [InlineData("water, from: [0.2, 0], to: [2, 0.8]")]
    [InlineData("flame, at: [1.6, 0]")]
    public void An_enemy_whose_bridge_is_broken_falls_to_its_death(string hazard)
    {
        Play($"{{ kind: planks, from: [-1.5, 2.75], to: [2, 3] }}, {{ kind: {hazard} }}", "{ kind: lookout, at: [1.6, 3] }");

        // Aiming high takes the hero through the left part of the bridge, away from the hazard,
        // which starts at x = 0.2.
        FlyTo(new(2, 9));
        Game.RunUntil(() => Game.Enemies[1].isDead, seconds: 3);

        // The upper bound shows that the enemy died down at the hazard and not on the bridge at 3.
        Assert.InRange(Game.Enemies[1].Transform.Position.Y, 0, 1.1f);
        Assert.False(Game.Hero.isDead);
    }
}
