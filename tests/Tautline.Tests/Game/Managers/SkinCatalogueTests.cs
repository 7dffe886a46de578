/*
 * Exercises the hero skin data together with the CharacterManager that offers and unlocks skins.
 * Two tests start a game at home and then reach the manager through its static Instance, so the
 * driver must exist before Instance is read. The last one assembles a manager by hand inside a
 * bare Runtime, which lets it supply skin lists that clash.
 */
using Tautline.Content.Heroes;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class SkinCatalogueTests
{
    [Fact]
    public void Skins_are_distinct_use_every_hat_and_are_offered_at_levels_of_their_own()
    {
        using var game = GameDriver.AtHome(GameOptions.AtLevel(1));
        game.Run(1);
        var offers = CharacterManager.Instance.GetHeroSkinsInSkinAlert().ConvertAll(skin => skin.levelRequire);

        Assert.Distinct(SkinCatalogue.All.Select(skin => skin.id));
        Assert.Distinct(SkinCatalogue.All.Select(skin => skin.webColor));
        // Enum.GetValues returns values in ascending order, so the skins' hats are sorted before
        // the comparison; one unused hat makes the sequences differ.
        Assert.Equal(Enum.GetValues<HeadDecorType>(), SkinCatalogue.All.Select(skin => skin.headDecorType).Distinct().Order());
        // Joining both level lists first means an offer may neither share a level with another
        // offer nor fall on a rate prompt level.
        Assert.Distinct(offers.Concat(game.Shared.remoteConfig_ShowRateLevels));
        Assert.Equal(4, offers.Min());
    }

    [Fact]
    public void An_unlock_saves_once_and_ends_the_offer()
    {
        using var game = GameDriver.AtHome(GameOptions.AtLevel(1));
        var (catalogue, saves) = (CharacterManager.Instance, 0);
        game.Shared.event_SaveData.Listen(catalogue, () => saves++);
        var offered = catalogue.GetHeroSkinAvailableInSkinAlert(4)!;

        catalogue.UnlockHeroSkin(offered.id);
        // Repeats an unlock already made; the count must stay at 1, so only a real change raises
        // the save event.
        catalogue.UnlockHeroSkin(offered.id);

        Assert.Equal(1, saves);
        Assert.Null(catalogue.GetHeroSkinAvailableInSkinAlert(4));
    }

    [Fact]
    public void An_id_in_two_rarities_stops_the_catalogue()
    {
        using var runtime = new Runtime(seed: 1, new LogRecorder().Logger);
        var common = SkinCatalogue.Of(HeroSkinType.Common);
        // The last common skin is also listed as epic, giving one id in two rarities.
        var catalogue = new CharacterManager
        {
            commonHeroSkins = common,
            rareHeroSkins = [],
            epicHeroSkins = [common[^1]],
            game_UnlockSkinIds = new(),
            game_CurrentSkinId = new(1),
            event_SaveData = new(),
            event_KillEnemy = new(),
        };

        var error = Assert.Throws<InvalidOperationException>(() => GameObject.Create("Characters").Add(catalogue));

        Assert.Equal("Fail To Init Hero Skins", error.Message);
    }
}
