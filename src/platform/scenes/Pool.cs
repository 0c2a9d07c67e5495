namespace Hurlbat.Platform;

/// <summary>Lends out copies of templates and takes them back for the next use. It dies with its scene.</summary>
public sealed class Pool
{
    private readonly Entity root;
    private readonly Dictionary<Template, Stack<Loan>> spare = [];
    private readonly Dictionary<Entity, Loan> loans = [];
    private readonly List<Loan> all = [];

    /// <summary>
    /// Pending returns, soonest first, so that a frame looks only at those that are due: a crowd's many loans with their
    /// many returns would otherwise be looked over whole many times a second. An entry whose loan has since come back, or
    /// is now due sooner, is passed over.
    /// </summary>
    private readonly PriorityQueue<Loan, float> returns = new();

    internal Pool(string name, Entity root)
    {
        Name = name;
        this.root = root;
    }

    public string Name { get; }

    /// <summary>Hands out a copy at a world pose, under <paramref name="parent"/> or the scene's root.</summary>
    public Entity Spawn(Template template, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        parent ??= root;
        var loan = TakeSpare(template) ?? Create(template, parent);
        var entity = loan.Entity;
        if (entity.Parent != parent || parent != root)
            entity.SetParent(parent);
        entity.SetPose(position, rotation);
        loan.IsOut = true;
        entity.Active = true;
        foreach (var listener in loan.Listeners)
            listener.OnSpawned();
        return entity;
    }

    /// <summary>Hands out a copy that its receiver will place.</summary>
    public Entity Spawn(Template template) => Spawn(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>Takes a copy back now. Nothing happens if it is back already.</summary>
    public void Despawn(Entity entity)
    {
        if (loans.TryGetValue(entity, out var loan))
            Return(loan);
    }

    /// <summary>Takes a copy back after a delay. Of several pending returns the earliest wins and voids the rest.</summary>
    public void Despawn(Entity entity, float delay)
    {
        if (!loans.TryGetValue(entity, out var loan) || !loan.IsOut)
            return;
        var due = root.App.Clock.Now + delay;
        if (due >= loan.Due)
            return;
        loan.Due = due;
        returns.Enqueue(loan, due);
    }

    public void DespawnAll()
    {
        for (var i = 0; i < all.Count; i++)
            Return(all[i]);
    }

    internal void ReturnDue()
    {
        var now = root.App.Clock.Now;
        while (returns.TryPeek(out var loan, out var due) && due <= now)
        {
            returns.Dequeue();
            if (loan.Due == due)
                Return(loan);
        }
    }

    private Loan? TakeSpare(Template template)
    {
        while (spare.TryGetValue(template, out var stack) && stack.TryPop(out var loan))
        {
            if (loan.Entity.Exists())
                return loan;
        }
        return null;
    }

    private Loan Create(Template template, Entity parent)
    {
        var entity = template.BuildUnder(parent);
        entity.Active = false;
        entity.Wake();
        var loan = new Loan(entity, template, [.. entity.GetAllInChildren<IPooled>()]);
        loans.Add(entity, loan);
        all.Add(loan);
        spare.TryAdd(template, []);
        return loan;
    }

    private void Return(Loan loan)
    {
        var wasOut = loan.IsOut;
        loan.IsOut = false;
        loan.Due = float.PositiveInfinity;
        if (!wasOut || !loan.Entity.Exists())
            return;
        try
        {
            foreach (var listener in loan.Listeners)
                listener.OnDespawned();
        }
        catch (Exception e)
        {
            root.App.Log.Error($"Taking back \"{loan.Entity.Name}\"", e);
        }
        loan.Entity.Active = false;
        spare[loan.Template].Push(loan);
    }

    private sealed record Loan(Entity Entity, Template Template, IPooled[] Listeners)
    {
        public bool IsOut { get; set; }
        public float Due { get; set; } = float.PositiveInfinity;
    }
}
