namespace Vorn.Engine;

// A parameter needs no declaring: it reads as zero, or false, until it is set.
public sealed partial class Animator
{
    private static readonly Dictionary<string, int> Ids = [];
    private readonly Dictionary<int, double> _parameters = [];

    /// <summary>The number that stands for a parameter's name in every animator.</summary>
    public static int Id(string name) => Ids.TryGetValue(name, out var id) ? id : Ids[name] = Ids.Count;

    public float GetFloat(int id) => (float)_parameters.GetValueOrDefault(id);

    public int GetInteger(int id) => (int)_parameters.GetValueOrDefault(id);

    public bool GetBool(int id) => _parameters.GetValueOrDefault(id) != 0;

    public void SetFloat(int id, float value) => _parameters[id] = value;

    public void SetInteger(int id, int value) => _parameters[id] = value;

    public void SetBool(int id, bool value) => _parameters[id] = value ? 1 : 0;

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    public float GetFloat(string name) => GetFloat(Id(name));

    public void SetFloat(string name, float value) => SetFloat(Id(name), value);

    public void SetInteger(string name, int value) => SetInteger(Id(name), value);

    public void SetBool(string name, bool value) => SetBool(Id(name), value);

    public void SetTrigger(string name) => SetTrigger(Id(name));
}
