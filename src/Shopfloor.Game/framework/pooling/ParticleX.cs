/*
 * Takes a copy from the template's pool, poses it, then plays it and hands it back to the same
 * pool after a wait.
 */
namespace Modules.Pooling;

/// <summary>Plays a pooled effect once. It goes back after the template's duration, whatever its particles are doing.</summary>
public static class ParticleX
{
    public static void PlayOneShot(this Template<ParticleEmitter> template, Vector3 position)
    {
        var effect = template.SpawnPoolable();
        effect.Transform.Position = position;
        // The routine is dropped, so this caller cannot await the effect's end; the other overload
        // returns it.
        _ = PlayAndReturn(template, effect);
    }

    public static Routine PlayOneShot(this Template<ParticleEmitter> template, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var effect = template.SpawnPoolable();
        // Posed before playing, so that the effect does not start from the copy's previous pose.
        effect.Transform.SetLocalPose(position, rotation, scale);
        return PlayAndReturn(template, effect);
    }

    private static async Routine PlayAndReturn(Template<ParticleEmitter> template, ParticleEmitter effect)
    {
        effect.Play();
        await effect.Delay(template.Prototype.Duration);
        template.RemovePoolable(effect);
    }
}
