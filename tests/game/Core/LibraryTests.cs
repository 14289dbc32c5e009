/*
 * Checks the shared library pieces: the singleton base class, the object pool, the resource cache
 * and the nickname rule. Tests that need a scene or resources run in a Headless world, while the
 * pool and the nickname rule are tested on their own. The nested Manager counts its
 * initializations, so that a test can tell a reused instance from one that was set up twice.
 */
using Korvane.Library;
using Mellowtail.Core;

namespace Mellowtail.Game.Tests.Core;

public sealed class LibraryTests
{
    [Fact]
    public void A_manager_is_made_once_and_afresh_after_it_has_been_destroyed()
    {
        using var world = new Headless();
        Assert.Null(Manager.Instance);
        // Before creation Instance gives null, whereas Current throws.
        Assert.Throws<InvalidOperationException>(() => Manager.Current);

        var first = Manager.Create();
        Assert.Same(first, Manager.Create());
        Assert.Equal((nameof(Manager), 1), (first.Node.Name, first.Initializations));

        first.Node.Destroy();
        Assert.Null(Manager.Instance);
        Assert.NotSame(first, Manager.Create());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_placed_manager_outlives_its_scene_only_as_a_root(bool isRoot)
    {
        var options = new HeadlessOptions();
        // The factory places a new manager at each load, either as a root or below another node.
        // The root from the first load must survive and win over the second; the nested one goes
        // with its scene and is replaced.
        options.Resources.Add("Scene", new Scene(() => isRoot ? Manager.Place() : new Node().Holding(Manager.Place())));
        using var world = new Headless(options);

        var (first, second) = (Load(), Load());

        Assert.Equal(isRoot, first == second);
        Assert.Equal([second], World.Scene.FindAll<Manager>());
        Assert.Equal(1, second.Initializations);

        Manager Load()
        {
            World.Scene.Load("Scene");
            world.Step();
            return Manager.Current;
        }
    }

    [Fact]
    public void A_pool_hands_out_its_oldest_free_object_and_grows_only_when_none_is()
    {
        var (made, busy) = (0, new HashSet<int>());
        // Two objects are made up front. The busy set stands for objects in use: it is what the
        // free test reads, and handing an object out adds its number.
        var pool = new ObjectPool<int>(2, id => !busy.Contains(id), () => ++made, id => busy.Add(id));
        Assert.Equal((2, 0), (made, busy.Count));

        Assert.Equal([1, 2, 3], [pool.PopObject(), pool.PopObject(), pool.PopObject()]);
        // Freed as 3, 2 but handed out as 2, 3: the order of making counts, not that of freeing.
        // Then all are busy again, so a fourth is made.
        busy.ExceptWith([3, 2]);
        Assert.Equal([2, 3, 4], [pool.PopObject(), pool.PopObject(), pool.PopObject()]);
    }

    [Fact]
    public void The_resource_cache_asks_once_for_each_path_found_or_not()
    {
        var (options, asked) = (new HeadlessOptions(), new List<string>());
        options.Resources.Mount(
            "",
            path =>
            {
                asked.Add(path);
                return path == "greeting" ? "hello" : null;
            }
        );
        using var world = new Headless(options);
        string[] paths = ["greeting", "absent", "greeting", "absent"];

        // The paths are loaded only while this comparison walks the sequence, so `asked` can be
        // checked only afterwards. A null answer has to be remembered too, or `absent` would be
        // asked for twice.
        Assert.Equal(["hello", null, "hello", null], paths.Select(ResourceManager.Create().Load<string>));
        Assert.Equal(["greeting", "absent"], asked);
    }

    /// <summary>
    /// The name with a trailing line break matters because `$` in a .NET pattern also matches just
    /// before a final line break, so a simple check would let it through.
    /// </summary>
    [Theory]
    [InlineData(true, "", "abc_12", "와플", "わっふる", "鬆餅")]
    [InlineData(false, "ab c", "ab-c", "abc\n", "<b>", "🐶", null)]
    public void A_nickname_is_one_word_in_any_script(bool isSafe, params string?[] names) =>
        Assert.All(names, name => Assert.Equal(isSafe, StringUtility.isSafeOneWordString(name)));

    private sealed class Manager : TMonoSingleton<Manager>
    {
        public int Initializations { get; private set; }

        protected override void Initialize() => Initializations++;
    }
}
