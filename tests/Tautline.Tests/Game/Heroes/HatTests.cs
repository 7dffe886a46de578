/*
 * Dresses the hero in the skins of all types, one after another, and checks that one hat of the
 * right type is left with the right materials.
 */
using Tautline.Game;
using Tautline.Game.Characters;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class HatTests : HeroTest
{
    const int UnknownSkin = -1;

    [Fact]
    public void Each_skin_shows_its_own_hat_alone_and_looks_the_same_whatever_was_worn_before()
    {
        Start((2, 0));
        var skins = Enum.GetValues<HeroSkinType>().SelectMany(CharacterManager.Instance.GetHeroSkinsByType).ToList();
        var firstLooks = new Dictionary<int, Material>();

        // The reversed second pass puts a skin on after a different neighbour, which exposes
        // leftovers from the one before.
        foreach (var skin in skins.Concat(Enumerable.Reverse(skins)))
        {
            Hero.UseSkin(skin.id);
            // An unknown id must leave the current skin as it is.
            Hero.UseSkin(UnknownSkin);
            Game.Step();

            var hat = Assert.Single(Hero.GameObject.FindAllInChildren<HeroHead>());
            // TryAdd keeps the look of the first pass, so the second is compared with it.
            firstLooks.TryAdd(skin.id, skin.headDecorMaterial ?? hat.renderer.Material);
            Assert.Equal(skin.headDecorType, hat.type);
            Assert.Same(firstLooks[skin.id], hat.renderer.Material);
            Assert.Same(skin.skin, Hero.skinnedMeshRenderers[0].Material);
        }
    }
}
