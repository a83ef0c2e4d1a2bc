/*
 * Takes a picture of the hunt in nearly every mode, all in one window, and two more in the jeep
 * mode: under way and through the scope. The local Undrawn steps the game without drawing to get
 * past the waits, and Shot draws a few frames and saves one. The paths are collected in a list and
 * checked only after the window has closed.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Hunt;

/// <summary>Every mode's hunt in a real window after its intro, the scope from the moving jeep.</summary>
public class ModeWindowTests
{
    [WindowFact]
    public void EachModesHuntAfterTheIntroAndTheScopeFromTheMovingJeep()
    {
        string dir = Directory.CreateTempSubdirectory("scopebound-modes-").FullName;
        var shots = new List<string>();
        using (RaylibHost.OpenForSteppedFrames())
        {
            using var d = HuntGame.Start();
            void Undrawn(float seconds)
            {
                // With no backend the steps run without drawing. The finally puts it back even
                // when a step throws, or later shots would have nothing to draw with.
                var backend = Runtime.Backend;
                Runtime.Backend = null;
                try { d.StepSeconds(seconds); }
                finally { Runtime.Backend = backend; }
            }
            void Shot(string label)
            {
                d.Step(2);
                string path = Path.Combine(dir, "mode-" + label.Replace(' ', '_') + ".png");
                // The request has to come before the step, as that step draws the frame to be
                // saved.
                RaylibHost.RequestScreenshot(path);
                d.Step();
                shots.Add(path);
            }
            // Leaves out the first mode in the list.
            foreach (var mode in HuntModes.All.Skip(1))
            {
                HuntPlay.EnterNewest(d, mode.Mode, 1);
                d.TapObject("HuntBtn");
                // The 6 s intro and a little over half a second more, so the player's camera is in
                // use.
                Undrawn(6.6f);
                Shot(mode.Scene);
                if (mode.Mode != HuntMode.JeepMode) continue;
                var jeep = GameObject.Find("Jeep")!.GetComponent<AIDriverController>()!;
                Undrawn(3f);
                Assert.True(jeep.m_currentSpeed > 10f, "the jeep is under way");
                Shot(mode.Scene + "-moving");
                // Swing the view onto the nearest animal, as a swipe would, then look through the scope.
                var eye = Camera.main!.transform.position;
                var animal = EngineObject.FindObjectsOfType<SafariStatus>().Where(a => a.isActiveAndEnabled)
                    .OrderBy(a => System.Numerics.Vector3.Distance(a.transform.position, eye)).First();
                var aim = GameObject.Find("AimTarget")!;
                aim.transform.position = animal.transform.position + new System.Numerics.Vector3(0, 0.8f, 0);
                d.Step();
                d.TapObject("Zoom");
                var slider = GameObject.Find("SliderObj")!.GetComponent<vSliderRam>()!;
                slider.moveThumb(0f, slider.minY + 0.9f * (slider.maxY - slider.minY));
                // Jeep and animal both move, so the aim is set again before each step; set once,
                // it would drift off the animal.
                for (int i = 0; i < 20; i++)
                {
                    aim.transform.position = animal.transform.position + new System.Numerics.Vector3(0, 0.8f, 0);
                    d.Step();
                }
                Shot(mode.Scene + "-scope");
            }
            Assert.Empty(Runtime.Exceptions);
        }
        foreach (var p in shots)
        {
            Assert.True(File.Exists(p), p);
            KeptShots.Keep(p);
        }
    }
}
