/*
 * Turns a predator's touch into a delayed mission failure. OnTriggerEnter filters the contact,
 * starts the blood fade and schedules MakeLevelFail, which hands over to Contact.Fail. TempBool,
 * armed in Start, lets that happen once.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>On the player: a predator's touch shows blood, hides the buttons and fails the mission 2.5 s later.</summary>
public sealed class NewCollisionFail : Behaviour
{
    public const float FailDelay = 2.5f, BloodAlpha = 0.7f, BloodFade = 1f;

    public bool TempBool = true;
    public ScreenElement? BloodImage;
    public GameObject? ButtonsObj;
    public float buildTexPageWidth = DesignPage.Width, buildTexPageHeight = DesignPage.Height;

    public override void Start()
    {
        TempBool = true;
        // Without a blood image only the picture is lost; a contact still fails the mission.
        if (BloodImage == null) return;
        BloodImage.gameObject.SetActive(false);
        BloodImage.DesignSize = new Vector2(buildTexPageWidth, buildTexPageHeight);
        BloodImage.color = BloodImage.color.WithAlpha(0f);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!Contact.IsPredator(other) || Contact.KillShotFlying || !TempBool || !GameManagerMode1.CanFail()) return;
        Log.Info(Contact.FailLog);
        ButtonsObj?.SetActive(false);
        if (BloodImage != null)
        {
            BloodImage.gameObject.SetActive(true);
            Tween.FadeTo(BloodImage, BloodAlpha, new TweenArgs { time = BloodFade, ease = Ease.EaseInQuart });
        }
        // Cleared before the wait begins, so another touch within the 2.5 s can't schedule a
        // second failure.
        TempBool = false;
        Invoke(nameof(MakeLevelFail), FailDelay);
    }

    public void MakeLevelFail() => Contact.Fail();
}
