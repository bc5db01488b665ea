using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>Poses the named descendants of its object by a controller. Swapping that, or being disabled, resets all parameters.</summary>
public sealed class Animator : Component
{
    private readonly List<(int Hash, float Value)> _parameters = [];
    private LayerPlayback[] _layers = [];
    private (Transform Bone, BonePose AtRest)[]? _bones;

    public AnimatorController? Controller
    {
        get;
        set
        {
            // First, or the next pass would undo its reach back to the old pose, which would then be taken for the rest pose.
            Ik?.Relax();
            foreach (var (bone, rest) in _bones ?? [])
            {
                BonePose.Identity.ApplyTo(bone, rest);
            }

            (field, _bones) = (value, null);
            Rewind();
        }
    }

    /// <summary>The limbs and head that reach and look after each pose. Without it there is no such pass.</summary>
    public IkRig? Ik { get; init; }

    /// <summary>The same in every run, unlike a string's own hash.</summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return hash;
    }

    public void SetFloat(string parameter, float value) => SetFloat(Hash(parameter), value);

    public void SetFloat(int parameter, float value) => Slot(parameter) = value;

    public void SetBool(string parameter, bool value) => SetBool(Hash(parameter), value);

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInteger(string parameter, int value) => SetFloat(parameter, value);

    public void SetTrigger(string parameter) => SetBool(parameter, true);

    /// <summary>Any parameter as a number; a bool is 0 or 1.</summary>
    public float GetFloat(int parameter) => Slot(parameter);

    /// <summary>Switches at once. A state that is already current plays on.</summary>
    public void Play(int stateHash, int layer = 0) => CrossFade(stateHash, 0, layer);

    /// <param name="fraction">The length of the fade, as a share of the state's.</param>
    public void CrossFade(int stateHash, float fraction, int layer = 0) => _layers[layer].Play(stateHash, fraction);

    public AnimatorStateInfo CurrentState(int layer = 0) => layer < _layers.Length ? _layers[layer].Info : default;

    internal bool Satisfies(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(GetFloat(condition.Parameter)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Resets the triggers among the conditions, and tells whether there were any.</summary>
    internal bool UseTriggers(When[] conditions)
    {
        var hadTrigger = false;
        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
            {
                SetBool(condition.Parameter, false);
                hadTrigger = true;
            }
        }

        return hadTrigger;
    }

    protected override void OnDisable() => Rewind();

    private protected override void OnSimulate()
    {
        foreach (var layer in _layers)
        {
            layer.Advance(Time.Delta);
        }

        Ik?.Relax();
        if (Controller is not null && IsRunning)
        {
            Pose(_bones ??= Array.ConvertAll(Controller.Bones, FindBone));
        }

        Ik?.Solve(this);
    }

    private void Pose((Transform Bone, BonePose AtRest)[] bones)
    {
        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        pose.Fill(BonePose.Identity);
        foreach (var layer in _layers)
        {
            layer.Pose(pose);
        }

        for (var i = 0; i < bones.Length; i++)
        {
            pose[i].ApplyTo(bones[i].Bone, bones[i].AtRest);
        }
    }

    private (Transform, BonePose) FindBone(string name)
    {
        var bone = SceneObject.Find(name)?.Transform ?? throw new InvalidOperationException($"There is no bone named '{name}'.");
        return (bone, BonePose.Of(bone));
    }

    private void Rewind()
    {
        _parameters.Clear();
        _layers = [.. Controller?.Layers.Select((states, index) => new LayerPlayback(this, states, Controller.BoneOfTrack[index])) ?? []];
    }

    private ref float Slot(int hash)
    {
        foreach (ref var parameter in CollectionsMarshal.AsSpan(_parameters))
        {
            if (parameter.Hash == hash)
            {
                return ref parameter.Value;
            }
        }

        _parameters.Add((hash, 0));
        return ref CollectionsMarshal.AsSpan(_parameters)[^1].Value;
    }
}
