namespace Hurlbat.Platform.Animation;

/// <summary>The floats, bools and triggers of one model.</summary>
internal sealed class Parameters
{
    private readonly List<Slot> slots = [];
    private readonly List<string> triggers = [];

    public float this[string name]
    {
        get => Find(name).Value;
        set => Find(name).Value = float.IsFinite(value) ? value : 0;
    }

    /// <summary>The value as blends see it, trailing behind by the parameter's rate.</summary>
    public float Eased(string name) => Find(name).Eased;

    public bool IsTriggered(string name) => triggers.Contains(name);

    public void Trigger(string name) => triggers.Add(name);

    public void ClearTriggers() => triggers.Clear();

    public void Reset(ParameterRule[] rules)
    {
        slots.Clear();
        triggers.Clear();
        foreach (var rule in rules)
            slots.Add(new Slot(rule));
    }

    public void Advance(float seconds)
    {
        foreach (var slot in slots)
        {
            var rate = slot.Rule.Rate;
            slot.Eased = float.IsFinite(rate) ? Ease.MoveToward(slot.Eased, slot.Value, rate * seconds) : slot.Value;
        }
    }

    // A model has a handful of parameters, so a walk along them beats hashing.
    private Slot Find(string name)
    {
        foreach (var slot in slots)
        {
            if (slot.Rule.Name == name)
                return slot;
        }
        slots.Add(new Slot(new ParameterRule(name)));
        return slots[^1];
    }

    private sealed class Slot(ParameterRule rule)
    {
        public ParameterRule Rule { get; } = rule;
        public float Value { get; set; } = rule.Default;
        public float Eased { get; set; } = rule.Default;
    }
}
