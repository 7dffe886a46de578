/*
 * Looks through the active sample cards on each update and moves the widget at a steady pace
 * towards its resting place or, while one of them is an expanded banner, towards a point that lies
 * higher by rise.
 */
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>Slides a widget up from where it rests for as long as the collapsible banner stands open.</summary>
sealed class ClearOfExpandedBanner(float rise) : Component, IUpdatable
{
    const float SlideSeconds = 0.2f;

    Vector3 _restingPosition;

    static bool IsBannerExpanded
    {
        get
        {
            foreach (var card in Runtime.Current.Active<SampleViewCard>())
            {
                if (card.View.Shape == SampleShape.ExpandedBanner)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Update()
    {
        var target = IsBannerExpanded ? _restingPosition + rise * Vector3.UnitY : _restingPosition;
        // The speed follows from the rise, so the whole way takes 0.2 seconds whatever its length:
        // a rise of 300 gives 1500 units a second.
        Transform.LocalPosition = Transform.LocalPosition.MovedToward(target, rise / SlideSeconds * Time.RealDeltaTime);
    }

    /// <summary>
    /// Whatever position the widget has now counts as its rest, so it must be placed before this
    /// runs.
    /// </summary>
    protected override void OnCreate() => _restingPosition = Transform.LocalPosition;
}
