/*
 * Checks the sound bindings by counting voices and reading pitch and gain while time runs. A
 * switch asset, off at first, stands for the player's sound setting, and the bindings have to obey
 * it as well as their own event or flag.
 */
using Core.Bindings.Sounds;
using Core.Settings.Bool;

namespace Shopfloor.Tests.Game;

public sealed class SoundBindingTests : ViewTest
{
    private static readonly AudioClip Chime = new("Chime", 0.5f, _ => { });

    private readonly ScriptableBool _setting;

    public SoundBindingTests() => _setting = TestAssets.Switch("sound", isOn: false);

    [Fact]
    public void A_one_shot_obeys_the_setting_and_rings_out_after_its_object_has_gone()
    {
        var view = TestRun.Spawn(new BindSoundOneShot { reference = Flag.FiredRef, soundActive = _setting, clip = Chime });
        // The setting is still off, so this event must stay silent; the one voice counted later
        // belongs to the second event.
        Flag.Fired.Emit();
        _setting.Value = true;
        Flag.Fired.Emit();
        view.SceneObject.DestroyNow();
        Run.Wait(0.45);
        Assert.Equal(1, Audio.Voices.Length);
        Run.Wait(0.1);
        Assert.Equal(0, Audio.Voices.Length);
    }

    [Fact]
    public void A_quick_series_climbs_to_the_highest_pitch_and_a_pause_resets_it()
    {
        var source = TestRun.Spawn(
            new AudioSource(), new BindSoundOneShotAccumulative { reference = Flag.FiredRef, soundActive = _setting, clip = Chime });
        Flag.Fired.Emit();
        _setting.Value = true;
        var pitches = new List<float>();
        // The event sent while the setting was off must not raise the pitch, so the series starts
        // at 1. Each play multiplies it by 1.05: 1.05^14 = 1.98, and the next step would pass 2,
        // where it stops. Gaps of 0.5 seconds keep the series going.
        for (var play = 0; play < 20; play++)
        {
            pitches.Add(MathF.Round(source.Pitch, 2));
            Flag.Fired.Emit();
            Run.Wait(0.5);
        }

        Assert.Equal([1, 1.05f, 1.98f, 2, 2], [pitches[0], pitches[1], pitches[14], pitches[15], pitches[19]]);
        Run.Wait(0.55);
        Assert.Equal(1, source.Pitch);
    }

    [Fact]
    public void Music_plays_on_unheard_unless_both_the_flag_and_the_setting_are_on()
    {
        var view = TestRun.Spawn(
            new BindSoundActive { reference = Flag.DataRef, musicActive = _setting }, new AudioSource { Loop = Chime });
        float GainWith(bool flag, bool setting)
        {
            (Flag.Data.Value, _setting.Value) = (flag, setting);
            Run.Wait(1);
            return Assert.Single(Audio.Voices.ToArray()).Gain;
        }

        Assert.Equal([0, 1, 0, 1], [GainWith(true, false), GainWith(true, true), GainWith(false, true), GainWith(true, true)]);
        // The disabled binding no longer listens, so the gain stays at 1 although the setting goes
        // off.
        view.Enabled = false;
        Assert.Equal(1, GainWith(true, false));
        Run.LoadScene(1);
        Assert.Equal(0, Audio.Voices.Length);
    }
}
