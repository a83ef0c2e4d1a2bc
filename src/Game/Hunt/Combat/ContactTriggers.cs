using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>What the contact triggers share: which colliders are predators, and whether a fail may load now.</summary>
public static class Contact
{
    public const string FailLog = "Collision Detected";

    /// <summary>A predator's collider: its object is tagged "Enemy" or "Head".</summary>
    public static bool IsPredator(Collider? other) => other != null && (other.CompareTag("Enemy") || other.CompareTag("Head"));

    /// <summary>The triggers stand down while a kill shot flies.</summary>
    public static bool KillShotFlying => PrefsStore.GetInt(PrefKeys.CanlevelFail) != 0;

    /// <summary>Loads "LevelFail" unless the mission is already won.</summary>
    public static void Fail()
    {
        if (GameManagerMode1.CanFail()) SceneManager.LoadScene(SceneNames.LevelFail);
    }

    /// <summary>
    /// A trigger sphere for a contact trigger, on a child "Contact" of the player (or a protected animal) that
    /// carries the trigger behaviour <typeparamref name="T"/>. The child sits on the "Ignore Raycast" layer
    /// so bullets, which start inside the player's sphere, never strike it.
    /// </summary>
    public static T AddTrigger<T>(GameObject on, float radius) where T : Behaviour, new()
    {
        var go = new GameObject("Contact", on.transform) { layer = 2 };
        var s = go.AddComponent<SphereCollider>();
        s.radius = radius;
        s.isTrigger = true;
        return go.AddComponent<T>();
    }
}

/// <summary>On the player: a predator's touch fails the mission at once.</summary>
public sealed class CollisionDetectionWithWolf : Behaviour
{
    public override void OnTriggerEnter(Collider other)
    {
        if (!Contact.IsPredator(other) || Contact.KillShotFlying || !GameManagerMode1.CanFail()) return;
        Log.Info(Contact.FailLog);
        Contact.Fail();
    }
}

/// <summary>On the player: a predator's touch shows blood, hides the buttons and fails the mission 2.5 s later.</summary>
public sealed class NewCollisionFail : Behaviour
{
    public const float FailDelay = 2.5f, BloodAlpha = 0.7f, BloodFade = 1f;

    public bool TempBool = true;
    public HudElement? BloodImage;
    public GameObject? ButtonsObj;
    public float buildTexPageWidth = HudElement.PageWidth, buildTexPageHeight = HudElement.PageHeight;

    public override void Start()
    {
        TempBool = true;
        if (BloodImage == null) return;
        BloodImage.Show(false);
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
            BloodImage.Show(true);
            Tween.FadeTo(BloodImage, BloodAlpha, new TweenArgs { time = BloodFade, ease = Ease.EaseInQuart });
        }
        TempBool = false;
        Invoke(nameof(MakeLevelFail), FailDelay);
    }

    public void MakeLevelFail() => Contact.Fail();
}

/// <summary>On the animal the player must protect: a predator's touch plays its death and fails the mission 2 s later.</summary>
public sealed class DeadAnim : Behaviour
{
    public const float FailDelay = 2f;
    public Animator? SheepAnimator;

    public override void OnTriggerEnter(Collider other)
    {
        // The protected animal's own head sits inside its trigger: only another animal is a threat.
        var own = transform.parent == null ? transform : transform.parent;
        if (!Contact.IsPredator(other) || other.transform.IsChildOf(own) || !GameManagerMode1.CanFail()) return;
        Log.Info("PlayDead Anim");
        SheepAnimator?.SetBool("Anim", true);
        Invoke(nameof(MakeLevelFail), FailDelay);
    }

    public void MakeLevelFail() => Contact.Fail();
}
