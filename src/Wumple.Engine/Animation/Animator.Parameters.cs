namespace Wumple.Engine.Animation;

public sealed partial class Animator
{
    private const uint HashBasis = 2166136261;
    private const uint HashPrime = 16777619;

    /// <summary>Flags and triggers are kept as 0 and 1.</summary>
    private readonly float[] _parameters;

    /// <summary>
    /// The number that stands for a parameter's name, in every controller and on every launch. Setting a parameter that
    /// the controller lacks does nothing, and reading one gives zero.
    /// </summary>
    public static int Hash(string name)
    {
        var hash = HashBasis;
        foreach (var letter in name)
            hash = (hash ^ letter) * HashPrime;
        return (int)hash;
    }

    public bool GetBool(string name) => GetBool(Hash(name));

    public bool GetBool(int hash) => GetFloat(hash) != 0f;

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1f : 0f);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetBool(name, true);

    public void SetTrigger(int hash) => SetBool(hash, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetFloat(int hash) => Controller.SlotOf(hash) is >= 0 and var slot ? _parameters[slot] : 0f;

    /// <inheritdoc cref="SetFloat(int, float, float)"/>
    public void SetFloat(string name, float value, float dampTime = 0f) => SetFloat(Hash(name), value, dampTime);

    /// <param name="dampTime">
    /// Above zero, only this frame's share of the way is gone: called every frame, the parameter covers about two
    /// thirds of the way in that many seconds.
    /// </param>
    public void SetFloat(int hash, float value, float dampTime = 0f)
    {
        var slot = Controller.SlotOf(hash);
        if (slot < 0 || !float.IsFinite(value))
            return;
        _parameters[slot] =
            dampTime > 0f ? Scalar.Lerp(_parameters[slot], value, 1f - MathF.Exp(-Time.Delta / dampTime)) : value;
    }
}
