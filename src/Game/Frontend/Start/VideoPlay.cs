using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The start screen: plays the start-up movie full screen; the first pause or resume of the app after
/// the movie started (the movie player raises both when it closes) leaves for the menu.
/// </summary>
public sealed class VideoPlay : Behaviour
{
    public const string SceneName = SceneNames.Intro;
    public const string MovieFile = "vandrel intro.mp4";

    /// <summary>Set once the movie has been started.</summary>
    public bool videoOn;

    /// <summary>The player showing the movie (the title sequence that stands in for it).</summary>
    public IntroMovie? Movie { get; private set; }

    public override void Start()
    {
        Movie = gameObject.GetComponent<IntroMovie>() ?? gameObject.AddComponent<IntroMovie>();
        Movie.Play(MovieFile);
        videoOn = true;
    }

    public override void OnApplicationPause(bool paused)
    {
        if (!videoOn) return;
        PrefsStore.SetInt(PrefKeys.PlayingVideo, 1);
        SceneManager.LoadScene(StagedLoading.MenuScene);
    }
}
