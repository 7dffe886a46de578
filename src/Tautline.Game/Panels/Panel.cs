namespace Tautline.Game.Panels;

/// <summary>
/// A screen. An override does its own work first, so a hidden screen is created at the end of its first showing.
/// </summary>
public class Panel : Component
{
    public virtual void Show() => GameObject.SetActive(true);

    public virtual void Hide() => GameObject.SetActive(false);
}
