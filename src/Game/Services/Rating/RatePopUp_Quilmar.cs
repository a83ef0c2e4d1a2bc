using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>
/// The five stars and the two buttons of the rating pop-up: four or five stars offer the store page, fewer a
/// thank-you. The chosen count only grows while the pop-up is up.
/// </summary>
public sealed class RatePopUp_Quilmar : Behaviour
{
    public const string RatingPage = "Star_Rating";

    public static RatePopUp_Quilmar? Instance { get; private set; }

    public int selectedStars;
    /// <summary>The stars in order; each one's filled look is its first child.</summary>
    public List<ScreenElement> Stars = new();
    public ScreenElement? RateButton, ThankYouButton;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public override void OnEnable() => Reset();

    /// <summary>Every star empty, none chosen.</summary>
    public void Reset()
    {
        selectedStars = 0;
        FillStars();
    }

    // The first selectedStars stars filled, the rest empty.
    private void FillStars()
    {
        for (int i = 0; i < Stars.Count; i++) Filled(Stars[i])?.SetShown(i < selectedStars);
    }

    private static ScreenElement? Filled(ScreenElement star) =>
        star.transform.childCount > 0 ? star.transform.GetChild(0).GetComponent<ScreenElement>() : null;

    /// <summary>A tap on the star of rating <paramref name="value"/> (its name plus one).</summary>
    public void OnStarClicked(int value)
    {
        if (value <= selectedStars) return;
        selectedStars = value;
        if (selectedStars >= 4) EnableRate();
        else EnableThankYou();
        FillStars();
    }

    public void EnableRate()
    {
        RateButton?.Show();
        ThankYouButton?.Hide();
    }

    public void EnableThankYou()
    {
        ThankYouButton?.Show();
        RateButton?.Hide();
    }

    public void RateButtonClicked(ScreenElement? obj)
    {
        obj?.Hide();
        MarkRated();
        GameServices.Facade.RateUS();
    }

    public void ThankYouButtonClicked(ScreenElement? obj)
    {
        obj?.Hide();
        MarkRated();
    }

    // The mark reaches the file at the record's next save.
    private static void MarkRated()
    {
        var record = GameDataHandler.Instance == null ? null : GameDataHandler.Instance.GameData;
        if (record != null) record.isRated = true;
        GameServices.Facade.SetReachedPage(RatingPage);
    }

    public override void Update()
    {
        if (!SpriteButton.ReleasedThisFrame) return;
        var popUp = RatePopHandler.Instance?.RatePopObj;
        if (ScreenKit.Tapped(RateButton))
        {
            RateButtonClicked(popUp);
            return;
        }
        if (ScreenKit.Tapped(ThankYouButton))
        {
            ThankYouButtonClicked(popUp);
            return;
        }
        foreach (var star in Stars)
            if (star.ReleasedWhileShown && star.GetComponent<OnClickRate>() is { } rate)
            {
                rate.Clicked();
                return;
            }
    }
}
