namespace RampRig.Engine.Scenes;

/// <summary>Holds new components asleep while a scene or template builds, then wakes them in the order they were added.</summary>
sealed class Construction
{
    List<Component>? sleeping;

    public void Admit(Component component)
    {
        component.UnderConstruction = sleeping is not null;
        sleeping?.Add(component);
        component.Refresh();
    }

    /// <summary>Runs a builder. One that runs inside another leaves the waking to the outer one.</summary>
    public void Run(Action build)
    {
        if (sleeping is not null)
        {
            build();
            return;
        }

        var built = sleeping = [];
        try
        {
            build();
        }
        finally
        {
            sleeping = null;
        }
        foreach (var component in built)
            component.UnderConstruction = false;
        foreach (var component in built)
            component.Refresh();
    }
}
