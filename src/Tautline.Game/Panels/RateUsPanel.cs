/*
 * Takes a star rating and moves the game on, by way of the store's review if the rating is high
 * enough. A star button calls SetStars, which brings up the rate button, and that leads to
 * SendRating. Every path out, closing included, ends in MoveOn. Only a low rating or a completed
 * review marks the game as rated and asks for a save.
 */
using Tautline.Game.Managers;
using Tautline.Game.Ui;
using Tautline.Services;

namespace Tautline.Game.Panels;

/// <summary>Asks for stars after a win, and leads a happy player on to the store's review.</summary>
public sealed class RateUsPanel : Panel
{
    /// <summary>
    /// Three stars are saved and the game moves on. Four or five open the review.
    /// </summary>
    const int FewestStarsForReview = 4;

    /// <summary>How long a silent store is waited for, in game time, which stands still under the store's dialog.</summary>
    const float StorePatience = 8;

    int _stars;

    public required IReadOnlyList<StarButton> starButtons { get; init; }
    public required PushButton rateButton { get; init; }
    public required PushButton closeButton { get; init; }
    public required IStoreReview reviewManager { get; init; }
    public required SharedVariable<bool> game_Rated { get; init; }
    public required GameEvent event_SaveData { get; init; }
    public required GameEvent<int> event_AppOpenAdsBlock { get; init; }

    /// <summary>Not during the store's review, when the screen waits for the store, for no longer than its patience.</summary>
    protected override bool OnlyWaitsForPlayer => rateButton.Interactable;

    public override void Show()
    {
        ShowRateButton(false);
        rateButton.Interactable = true;
        base.Show();
    }

    public void SetStars(int stars)
    {
        _stars = stars;
        foreach (var button in starButtons)
        {
            button.SetEnable(stars >= button.star);
        }

        // Zero comes from OnCreate and only puts the stars out, leaving the buttons as they are.
        if (stars != 0)
        {
            ShowRateButton(true);
        }
    }

    public void SendRating()
    {
        // A second rating during the review would move the game on twice.
        rateButton.Interactable = false;
        Log.Info($"Send {_stars} stars");
        if (_stars < FewestStarsForReview)
        {
            SaveRatedAndMoveOn();
        }
        else
        {
            Review().Forget();
        }
    }

    public async Task Review()
    {
        event_AppOpenAdsBlock.Raise(Constants.AppOpenBlockTime);
        // Without a ticket the launch is skipped and the error of the request stands.
        var (ticket, error) = await AnswerOf(reviewManager.RequestReviewFlow(), otherwise: (null, ReviewError.NoAnswer));
        if (ticket is not null)
        {
            error = await AnswerOf(reviewManager.LaunchReviewFlow(ticket), otherwise: ReviewError.NoAnswer);
        }

        if (error == ReviewError.NoError)
        {
            Log.Info("Rated");
            SaveRatedAndMoveOn();
        }
        else
        {
            // A store that gave no answer lands here too, and game_Rated stays as it was.
            Log.Error($"{error}");
            MoveOn();
        }
    }

    protected override void OnCreate()
    {
        // The stars count from 1, and must be numbered before SetStars(0) below compares with
        // them.
        foreach (var (index, button) in starButtons.Index())
        {
            button.star = index + 1;
            button.GameObject.Get<PushButton>().Clicked += () => SetStars(button.star);
        }

        SetStars(0);
        closeButton.Clicked += MoveOn;
        rateButton.Clicked += () =>
        {
            SoundManager.Instance.PlayClickSound();
            SendRating();
        };
    }

    /// <summary>
    /// Each call has its own deadline: one made at 100 is given up once the time passes 108. An
    /// answer that is there by the last check still counts.
    /// </summary>
    async Task<T> AnswerOf<T>(Task<T> call, T otherwise)
    {
        var deadline = Time.Now + StorePatience;
        await WaitUntil(() => call.IsCompleted || Time.Now > deadline);
        return call.IsCompleted ? await call : otherwise;
    }

    /// <summary>
    /// Exactly one of the two buttons is up, so closing is offered only until a star is chosen.
    /// </summary>
    void ShowRateButton(bool value)
    {
        rateButton.GameObject.SetActive(value);
        closeButton.GameObject.SetActive(!value);
    }

    void SaveRatedAndMoveOn()
    {
        // Set before the event, so that a save made on it includes the rating.
        game_Rated.Value = true;
        event_SaveData.Raise();
        MoveOn();
    }

    void MoveOn()
    {
        Hide();
        GameManager.Instance.NextLevelOrShowPopUp();
    }
}
