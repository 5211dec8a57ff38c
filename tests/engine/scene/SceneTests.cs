/*
 * Checks the life of scene objects: when components wake, step and die, how poses survive a new
 * parent, and how scenes load, are held back or fail. Each test builds its own EmptyWorld and
 * moves time on by stepping it. Probe components record the callbacks they get as words, and
 * several tests compare those lists.
 */
namespace Crunchway.Engine.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_component_wakes_when_first_active_and_takes_its_steps_in_order()
    {
        using var world = new EmptyWorld();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var probe = parent.AddChild("child").AddComponent<Probe>();
        world.Step();
        Assert.Empty(probe.Steps);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        // Destruction waits for the frame: the probe still starts, updates and runs its late step
        // in the first frame, and only then is disabled and destroyed. The second step adds no
        // words.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        world.Step(2);

        Assert.Equal("wake enable disable enable start update late disable destroy", string.Join(' ', probe.Steps));
        Assert.False(probe.IsAlive());
        Assert.Empty(Scenes.AllObjects());
    }

    [Fact]
    public void A_child_that_moves_out_as_it_wakes_leaves_no_sibling_asleep()
    {
        using var world = new EmptyWorld();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var mover = parent.AddChild("mover").AddComponent<Probe>();
        var sibling = parent.AddChild("sibling").AddComponent<Probe>();
        // The move takes the mover out of the parent's children while they are being woken. A walk
        // by index over the live list would then skip the sibling.
        mover.OnWake = () => mover.Transform.SetParent(new SceneObject("elsewhere").Transform);

        parent.SetActive(true);

        // No step has run, so wake and enable come within SetActive itself.
        Assert.Equal(["wake", "enable"], sibling.Steps);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        var world = new EmptyWorld();
        new SceneObject("faulty").AddComponent<Probe>().OnUpdate = () => throw new InvalidOperationException("oops");
        var next = new SceneObject("next").AddComponent<Probe>();
        world.Step();

        Assert.Contains("late", next.Steps);
        Assert.Contains("oops", Assert.Single(world.Lines).Message);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        using var world = new EmptyWorld();
        var parent = new SceneObject("parent").Transform;
        (parent.LocalPosition, parent.LocalScale) = (new(1, 0, 0), new(2));
        parent.LocalRotation = Rotation.Euler(0, 90, 0);
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        // The offset of (4, 0, 0), turned back by 90 degrees and halved by the scale, gives (0, 0,
        // 2).
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.UnitZ, child.Forward);
        Near.Equal(Vector3.One, child.WorldScale);

        parent.LocalPosition += Vector3.UnitY;
        Near.Equal(new Vector3(5, 1, 0), child.Position);
    }

    [Fact]
    public void A_held_back_scene_replaces_all_but_the_kept_objects_once_it_is_let_in()
    {
        var package = Directory.CreateTempSubdirectory();
        var stored = Template.New("Next");
        stored.AddChild("newcomer");
        Directory.CreateDirectory(Path.Join(package.FullName, Package.Folder, "Scenes"));
        File.WriteAllBytes(
            Path.Join(package.FullName, Package.Folder, Package.ScenePath("Next")), AssetBundle.Write("Next", stored));
        using var world = new EmptyWorld(host => host with { PackageFolder = package.FullName });
        new SceneObject("kept").KeepAcrossScenes();
        _ = new SceneObject("old");

        // The package is deleted straight after this call, so the load may not need its files
        // later.
        var load = Scenes.LoadAsync("Next");
        package.Delete(recursive: true);
        load.AllowActivation = false;
        world.Step(3);
        Assert.Equal((SceneLoad.ReadyProgress, null), (load.Progress, SceneObject.Find("newcomer")));

        load.AllowActivation = true;
        world.Step();
        // The stored root stands for the scene and is not listed itself, only its child.
        Assert.Equal(["kept", "newcomer"], Scenes.AllObjects().Select(each => each.Name));
    }

    [Fact]
    public void A_failed_game_stands_still_and_saves_nothing()
    {
        using var world = new EmptyWorld();
        var probe = new SceneObject("probe").AddComponent<Probe>();
        Scenes.LoadAsync("Nowhere");
        world.Step();
        world.Runtime.SetPaused(true);
        world.Runtime.Quit();

        Assert.Contains("Nowhere", world.Runtime.Failure);
        // The missing scene fails the game before the probe's first update, and neither the pause
        // nor the quit then saves.
        Assert.DoesNotContain("update", probe.Steps);
        Assert.Equal(0, world.Saves);
    }
}
