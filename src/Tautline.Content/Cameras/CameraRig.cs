using Tautline.Game.Managers;
using Tautline.Game.Utils;

namespace Tautline.Content.Cameras;

/// <summary>The main scene's camera, its three virtual cameras and their manager.</summary>
public static class CameraRig
{
    // Half heights of the view on the tallest screens; wider screens take a little off the first two.
    const float PlaySize = 7;
    const float LastKillSize = 4.6f;
    const float ShopSize = 1.7f;

    const float PlayDamping = 0.16f;
    const float LastKillDamping = 0.12f;

    // A room of ordinary width and both its side margins fit the view, which then stands still in x.
    const float SideMargin = 0.375f;
    const float BannerAndSkillsMargin = 2.3f;
    const float HudMargin = 1.3f;
    const float BossBarMargin = 1;

    // From the hero's feet. Levels mostly lead upward, and the shop's shelves cover the lower half.
    internal static readonly Vector2 PlayOffset = new(0, 0.9f);
    static readonly Vector2 LastKillOffset = new(0, 0.5f);
    static readonly Vector2 ShopOffset = new(0, -0.25f);

    public static void Build(GameObject self)
    {
        var lens = self.AddChild("Main Camera");
        lens.Add(new Camera());
        var play = new VirtualCamera { OrthographicSize = PlaySize, Offset = PlayOffset, Damping = PlayDamping };
        var lastKill = new VirtualCamera { OrthographicSize = LastKillSize, Offset = LastKillOffset, Damping = LastKillDamping };
        var shop = new VirtualCamera { OrthographicSize = ShopSize, Offset = ShopOffset };
        self.Add(new AspectRatio());
        self.Add(new CameraManager
        {
            cameraBrain = lens.Add(new CameraBrain()),
            mainCamera = Mount(self, "Play Camera", play, active: true),
            slowCamera = Mount(self, "Slow Camera", lastKill, active: false),
            shopCamera = Mount(self, "Shop Camera", shop, active: false),
            marginBelow = new Vector2(SideMargin, BannerAndSkillsMargin),
            marginAbove = new Vector2(SideMargin, HudMargin),
            bossBarMargin = BossBarMargin,
        });
    }

    static VirtualCamera Mount(GameObject rig, string name, VirtualCamera camera, bool active)
    {
        var mount = rig.AddChild(name, self => self.SetActive(active));
        mount.Add(new CameraNoise());
        return mount.Add(camera);
    }
}
