namespace Crunchway.Engine;

/// <summary>Calls the running components' recurring steps, in the order in which the components were enabled.</summary>
internal sealed class StepRunner
{
    private static readonly Step[] Recurring =
        [Step.FixedUpdate, Step.Update, Step.LateUpdate, Step.OnApplicationPause, Step.OnApplicationQuit];

    private readonly Dictionary<Step, Roster<Component>> _rosters =
        Recurring.ToDictionary(step => step, _ => new Roster<Component>());

    private readonly Queue<Component> _newcomers = new();

    public void Admit(Component component) => _newcomers.Enqueue(component);

    public void Dismiss(Component component)
    {
        foreach (var step in Recurring)
        {
            if (component.Overrides(step))
                _rosters[step].Remove(component);
        }
    }

    /// <summary>Runs the start steps that are due; only then does a component get its recurring steps.</summary>
    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component.IsRunning)
                component.StartOnce();

            // Switched off and on again since the last frame, it stands in the queue twice.
            Dismiss(component);
            foreach (var step in Recurring)
            {
                if (component.IsRunning && component.Overrides(step))
                    _rosters[step].Add(component);
            }
        }
    }

    public void Run(Step step, object? argument = null)
    {
        foreach (var component in _rosters[step])
            component.Run(step, argument);
    }
}
