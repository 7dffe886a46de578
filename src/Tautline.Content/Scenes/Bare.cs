using Tautline.Content.Screens;
using Tautline.Game.Panels;

namespace Tautline.Content.Scenes;

/// <summary>The least that the scenes need until each of these has its own template.</summary>
static class Bare
{
    public static Panel Screen(GameObject parent, string name) => parent.AddHiddenScreen(name).Add(new Panel());
}
