/*
 * Drives one FsmManager through creating, starting, updating, pausing and destroying machines, and
 * checks the order in which state hooks run. A single diary list is the owner of each machine made
 * here, so the hooks in Noting append a text line to it and a test compares the whole list. The
 * manager and the diary are instance fields; xUnit builds a new instance for each test, so no
 * machine or line carries over.
 */
using Crunchway.Engine.Tests;
using Osterfell.Framework.Fsm;
using Diary = System.Collections.Generic.List<string>;

namespace Crunchway.Game.Tests;

public sealed class FsmTests
{
    private readonly FsmManager _manager = new();
    private readonly Diary _diary = [];

    [Fact]
    public void A_machine_goes_through_its_states_hooks_in_order()
    {
        var walk = new Walk();
        walk.SubscribeEvent(7, (fsm, _, _) => walk.ChangeState<Run>(fsm, "Hero"));
        var fsm = _manager.CreateFsm(_diary, "Hero", walk, new Run());

        fsm.Start<Walk>("Hero");
        _manager.Update(0.5f, 1);
        Assert.Equal(0.5f, fsm.currentStateTime);
        fsm.FireEvent(this, 7);
        // A change of state restarts the state time: it was 0.5 after the one update and is 0 once
        // event 7 has led to Run.
        Assert.Equal(0, fsm.currentStateTime);
        Assert.True(_manager.DestroyFsm<Diary>("Hero"));

        // "False" is a leave caused by a change of state, "True" one caused by destroying the
        // machine. Run has no update line because no tick follows the change.
        Assert.Equal(["enter Walk", "update Walk", "leave Walk False", "enter Run", "leave Run True"], _diary);
        Assert.True(fsm is { isDestroyed: true, isRunning: false, fsmStateCount: 0 });
        Assert.Equal(0, _manager.count);
    }

    [Fact]
    public void States_are_found_only_under_their_machines_key()
    {
        using var world = new EmptyWorld();
        var fsm = _manager.CreateFsm(_diary, "Hero", new Run());

        fsm.Start<Run>("Other");

        Assert.NotNull(fsm.GetState<Run>("Hero"));
        Assert.False(fsm.isRunning || fsm.HasState<Run>() || _manager.HasFsm<Diary>());
        Assert.StartsWith("FSM State Start is null: ", Assert.Single(world.Lines).Message);
    }

    [Fact]
    public void A_tick_skips_machines_made_or_destroyed_during_it_and_all_while_paused()
    {
        Start("first", new Walk
        {
            Updating = () =>
            {
                _manager.DestroyFsm<Diary>("second");
                Start("third", new Run());
            },
        });
        Start("second", new Run());
        // Drops the enter lines written by Start, so the list holds only what the ticks cause.
        _diary.Clear();

        _manager.Pause();
        _manager.Update(1, 1);
        _manager.OnResume();
        _manager.Update(1, 1);

        // The paused tick adds nothing, hence one "update Walk" for two calls. "leave Run True"
        // comes from the second machine, destroyed before its turn, and "enter Run" from the
        // third, which gets no update in the tick that made it.
        Assert.Equal(["update Walk", "leave Run True", "enter Run"], _diary);
    }

    private void Start(string key, Noting state) => _manager.CreateFsm(_diary, key, state).Start(state.GetType(), key);

    private abstract class Noting : FsmState<Diary>
    {
        public Action? Updating { get; init; }

        public override void OnEnter(Diary owner) => owner.Add($"enter {GetType().Name}");

        public override void OnUpdate(IFsm<Diary> fsm, float elapseSeconds, float realElapseSeconds)
        {
            fsm.owner.Add($"update {GetType().Name}");
            Updating?.Invoke();
        }

        public override void OnLeave(IFsm<Diary> fsm, bool isShutdown) =>
            fsm.owner.Add($"leave {GetType().Name} {isShutdown}");
    }

    private sealed class Walk : Noting;

    private sealed class Run : Noting;
}
