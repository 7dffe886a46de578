/*
 * Keeps what is drawn in step with the SampleStage in two ways. Views are compared on each
 * LateUpdate: outdated cards go, missing ones are built, and each is placed over its area. Modals
 * and the notice after a tap come through the stage's events instead, and a new one replaces the
 * one before. The object is kept across scenes, and with it the canvases that are its children.
 */
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>Draws whatever the local providers have on their stage, over the game, for the whole run.</summary>
sealed class SampleAdOverlay(SampleStage stage) : Component, ILateUpdatable
{
    const float NoticeSeconds = 2;

    readonly List<SampleViewCard> _cards = [];
    Canvas _viewCanvas = null!;
    GameObject? _modal;
    GameObject? _notice;

    public void LateUpdate()
    {
        // Runs backwards, so that RemoveAt does not shift a card that is still to be checked.
        for (var index = _cards.Count - 1; index >= 0; index--)
        {
            if (!_cards[index].IsCurrent)
            {
                _cards[index].GameObject.Destroy();
                _cards.RemoveAt(index);
            }
        }

        // Must follow the clean-up: a view that changed its shape has just lost its card, so
        // FindCard returns null and the new shape is built in the same pass. The factor given to
        // Place turns density units into canvas units; a canvas 1080 wide on a screen of 360 units
        // gives 3.
        for (var index = 0; index < stage.Views.Count; index++)
        {
            if (stage.Views[index] is { IsOnScreen: true } view)
            {
                (FindCard(view) ?? AddCard(view)).Place(_viewCanvas.ReferenceResolution.X / ScreenState.WidthInUnits);
            }
        }
    }

    protected override void OnCreate()
    {
        GameObject.KeepAcrossScenes();
        _viewCanvas = GameObject.AddChild("Views").Add(new Canvas { SortOrder = SortOrders.Banners });
        stage.ModalChanged += ShowModal;
        stage.AdClicked += ShowNotice;
    }

    SampleViewCard? FindCard(SampleView view)
    {
        foreach (var card in _cards)
        {
            if (card.View == view)
            {
                return card;
            }
        }

        return null;
    }

    /// <summary>
    /// A view on screen must have a product by now. The card notes product and shape as it is made,
    /// and IsCurrent compares them with the view later.
    /// </summary>
    SampleViewCard AddCard(SampleView view)
    {
        var card = _viewCanvas.GameObject.AddChild($"{view.Shape}", self => SampleViewLayout.Build(self, view, view.Product!));
        _cards.Add(card.Add(new SampleViewCard(view)));
        return _cards[^1];
    }

    void ShowModal()
    {
        // Closing a modal comes here too: the old object goes, and with no modal on the stage none
        // takes its place.
        _modal?.Destroy();
        _modal = stage.Modal is { } modal ? GameObject.AddChild($"{modal.Kind}", self => BuildModal(self, modal)) : null;
    }

    static void BuildModal(GameObject self, SampleModal modal)
    {
        // Even a blank modal gets this canvas, so it holds back input to the game while showing
        // nothing.
        self.Add(new Canvas { SortOrder = SortOrders.FullScreenAds, TakesAllInput = true });
        if (modal.Product is { } product)
        {
            FullScreenAdLayout.Build(self, modal, product);
        }
        else if (!modal.IsBlank)
        {
            SampleDialogLayout.Build(self, modal);
        }
    }

    /// <summary>A tap on an ad should be answered, though a sample has nowhere to lead.</summary>
    void ShowNotice()
    {
        _notice?.Destroy();
        // The local variable ties the timer below to its own notice; by the time it ends, a
        // further tap may have put another one in _notice.
        var notice = _notice = GameObject.AddChild("Notice", self =>
        {
            self.Add(new Canvas { SortOrder = SortOrders.AdNotice });
            var pill = self.AddImage("frames/pill", At.Bottom(0, HouseStyle.BannerRoom / 2).Sized(1000, 130)).GameObject;
            pill.Add(new PopIn());
            pill.AddLabel("Just a sample: we made this one up!", Lettering.Small, 42, At.Fill(60, 0, 60, 6));
        });
        // The tween serves only as a timer, hence the empty progress step.
        Tween.Progress(notice, NoticeSeconds, _ => { }).In(TimeBase.Real).OnComplete(notice.Destroy);
    }
}
