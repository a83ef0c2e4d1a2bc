using System.Globalization;
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// A bonus level's course: the paused briefing and its Continue, then copies of one animal kind sent from
/// random spawn points toward <see cref="FinalPosToMove"/>, one at once, the next a second later and then one
/// every six seconds; the kill count and the clock on screen.
/// </summary>
public sealed class BonusLevelManager : Behaviour
{
    public const float AnimalSpeed = 10f, FirstRepeat = 1f, RepeatEvery = 6f;
    public const string MissionObjective = "MISSION OBJECTIVE";
    public const string KilledLabelAtStart = "No of animals killed:", KilledLabel = "No of animals killed : ";

    public GameObject? FinalPosToMove;
    /// <summary>Spawn points: their position and rotation are used.</summary>
    public GameObject[] AnimalInstPos = [];
    /// <summary>Index into <see cref="Animals"/>, drawn once: every animal of the level is of this kind.</summary>
    public int WhichAnimalToInst;
    public int WhichPosToInst;
    /// <summary>Templates (kept inactive in the scene), each with a navigation agent and a bonus health component.</summary>
    public GameObject[] Animals = [];
    public ScreenElement? InstructionPopup, ContinueBtn, IntstructionText;
    /// <summary>Which briefing text shows, 0 to 3.</summary>
    public int RandomNumber;
    /// <summary>The first animal is still to be spawned.</summary>
    public bool TempBool;
    public ScreenElement? MisssionObj, NoOfanimals, TimeText, TimeTex;
    public int temp;
    public float buildTexPageWidth = DesignPage.Width, buildTexPageHeight = DesignPage.Height;
    /// <summary>The in-hunt buttons, kept out of reach until the briefing is closed.</summary>
    public GameObject? Controls;

    /// <summary>Every animal spawned so far, oldest first.</summary>
    public readonly List<GameObject> Spawned = new();

    private float loggedTimeScale = float.NaN;

    private static int Killed => PrefsStore.GetInt(PrefKeys.NoOfAnimalsKilledInBonusLevel);

    public override void Start()
    {
        SetText(MisssionObj, MissionObjective, 40);
        SetText(NoOfanimals, KilledLabelAtStart + Killed, 50);

        PrefsStore.SetInt(PrefKeys.CanStartBonusLevel, 0);
        Time.timeScale = 0f;
        TempBool = true;
        Controls?.SetActive(false);

        Size(TimeTex, 216, 68);
        Size(InstructionPopup, 1268, 380);
        Size(ContinueBtn, 280, 84);

        RandomNumber = Rng.Range(0, BonusBriefing.All.Length);
        var briefing = BonusBriefing.All[RandomNumber];
        if (IntstructionText != null)
        {
            IntstructionText.transform.position = briefing.Position;
            SetText(IntstructionText, briefing.Text, 40);
        }

        Log.Info("Animals length " + Animals.Length);
        WhichAnimalToInst = Animals.Length > 0 ? Rng.Range(0, Animals.Length) : 0;
        WhichPosToInst = AnimalInstPos.Length > 0 ? Rng.Range(0, AnimalInstPos.Length) : 0;
        Log.Info("Random Animal" + WhichAnimalToInst);
    }

    public override void Update()
    {
        SetText(NoOfanimals, KilledLabel + Killed, 50);
        SetText(TimeText, "00:" + MakeBonusLevelComplete.tempint.ToString(CultureInfo.InvariantCulture), 50);
        // The time scale is logged when it changes rather than sixty times a second.
        if (Time.timeScale != loggedTimeScale)
        {
            loggedTimeScale = Time.timeScale;
            Log.Info("timr" + Time.timeScale.ToString(CultureInfo.InvariantCulture));
        }

        if (ContinueBtn is { PressedWhileShown: true }) Continue();

        if (TempBool && PrefsStore.GetInt(PrefKeys.CanStartBonusLevel) == 1)
        {
            Spawn();
            InvokeRepeating(nameof(InstantaiteAnimal), FirstRepeat, RepeatEvery);
            TempBool = false;
        }
    }

    /// <summary>The briefing's Continue: the level runs.</summary>
    public void Continue()
    {
        Time.timeScale = 1f;
        PrefsStore.SetInt(PrefKeys.CanStartBonusLevel, 1);
        InstructionPopup?.gameObject.SetActive(false);
        ContinueBtn?.gameObject.SetActive(false);
        IntstructionText?.gameObject.SetActive(false);
        Controls?.SetActive(true);
    }

    /// <summary>Another animal of the level's kind at a newly drawn spawn point.</summary>
    public void InstantaiteAnimal()
    {
        if (AnimalInstPos.Length > 0) WhichPosToInst = Rng.Range(0, AnimalInstPos.Length);
        Spawn();
    }

    private void Spawn()
    {
        if (Animals.Length == 0 || AnimalInstPos.Length == 0 || FinalPosToMove == null)
        {
            Log.Warn("BonusLevelManager: no animal, spawn point or end point to spawn with");
            return;
        }
        var template = Animals[Math.Clamp(WhichAnimalToInst, 0, Animals.Length - 1)];
        var at = AnimalInstPos[Math.Clamp(WhichPosToInst, 0, AnimalInstPos.Length - 1)].transform;
        var copy = Prefabs.Clone(template, at.position, at.rotation);
        copy.name = template.name;
        copy.SetActive(true);
        Spawned.Add(copy);
        var agent = copy.GetComponent<NavMeshAgent>();
        if (agent == null)
        {
            Log.Warn("BonusLevelManager: " + template.name + " has no navigation agent");
            return;
        }
        agent.SetDestination(FinalPosToMove.transform.position);
        agent.speed = AnimalSpeed;
    }

    private static void SetText(ScreenElement? e, string text, int divisor)
    {
        if (e != null) ScreenKit.SetText(e, text, divisor);
    }

    private static void Size(ScreenElement? e, float w, float h)
    {
        if (e != null) ScreenKit.GuiTextureSizer(e, w, h);
    }
}
