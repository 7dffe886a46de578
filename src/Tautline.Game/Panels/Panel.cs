namespace Tautline.Game.Panels;

/// <summary>
/// A screen. An override does its own work first, so a hidden screen is created at the end of its first showing.
/// </summary>
public class Panel : Component, IWaitsForPlayer
{
    double _comesInUntil;

    /// <summary>While it is up and its entrance has come in. Several may wait at once, and each for itself.</summary>
    public bool IsWaitingForPlayer => OnlyWaitsForPlayer && Time.Now >= _comesInUntil;

    /// <summary>
    /// Whether the screen, once it has come in, waits for the player and nothing else: what moves on it moves slowly, and
    /// nothing on it is timed, so that the host may draw it at half the rate.
    /// </summary>
    protected virtual bool OnlyWaitsForPlayer => false;

    public virtual void Show() => GameObject.SetActive(true);

    public virtual void Hide() => GameObject.SetActive(false);

    /// <summary>Tells, from a showing, for how many seconds of game time the steps of its entrance go on.</summary>
    protected void ComesInFor(float seconds) => _comesInUntil = Time.Now + seconds;
}
