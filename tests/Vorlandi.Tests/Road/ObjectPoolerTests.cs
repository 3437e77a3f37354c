/*
 * Checks the object pool: how it fills from its rows, which copy it hands out, when it grows and
 * how one pool yields to another. Each test describes rows with Row and passes them to Pool, which
 * runs one engine frame so that the pool fills itself, then works on pooledObjects and
 * GetPooledObject. xUnit builds a new instance for every case, so the constructor and Dispose
 * reset the class-wide state around each one.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Road;

[Collection(EngineCollection.Name)]
public sealed class ObjectPoolerTests : IDisposable
{
    private readonly TestEngine engine = new();

    public ObjectPoolerTests() => ClassWideState.Reset();

    public void Dispose()
    {
        engine.Dispose();
        ClassWideState.Reset();
    }

    [Fact]
    public void Start_makes_every_row_s_copies_in_order_inactive_and_named_after_their_template()
    {
        var pool = Pool(Row("SolPlat", 2), Row("Deco", 1));
        Assert.Equal(["SolPlat(Clone)", "SolPlat(Clone)", "Deco(Clone)"], pool.pooledObjects.Select(c => c.name));
        Assert.All(pool.pooledObjects, c => Assert.False(c.activeSelf));
        Assert.Same(pool, ObjectPooler.instance);
    }

    [Fact]
    public void The_earliest_free_copy_is_handed_out_until_it_is_activated_and_again_once_it_is_put_away()
    {
        // Deco comes first so that the SolPlat copies sit at indices 1 and 2: the look-up has to
        // match on the name, not take the first free object.
        var pool = Pool(Row("Deco", 1), Row("SolPlat", 2));
        var (first, second) = (pool.pooledObjects[1], pool.pooledObjects[2]);

        Assert.Same(first, pool.GetPooledObject("SolPlat"));
        // Asking does not reserve a copy; only SetActive(true) makes it taken, so two requests in
        // a row get the same object.
        Assert.Same(first, pool.GetPooledObject("SolPlat"));
        first.SetActive(true);
        Assert.Same(second, pool.GetPooledObject("SolPlat"));
        first.SetActive(false);
        Assert.Same(first, pool.GetPooledObject("SolPlat"));
    }

    [Fact]
    public void A_free_copy_beats_growing_and_a_grown_copy_joins_the_end_of_the_list()
    {
        var pool = Pool(Row("SolPlat", 1), Row("Deco", 1));
        var first = pool.GetPooledObject("SolPlat")!;
        // Still 1 + 1 copies, so the first request was served from the free copy and nothing was
        // made.
        Assert.Equal(2, pool.pooledObjects.Count);
        first.SetActive(true);

        var grown = pool.GetPooledObject("SolPlat")!;
        // The grown copy lands after Deco, at index 2, and stays inactive, so the next request
        // finds it free instead of growing again.
        Assert.Same(grown, pool.pooledObjects[^1]);
        Assert.Equal("SolPlat(Clone)", grown.name);
        Assert.False(grown.activeSelf);
        Assert.Same(grown, pool.GetPooledObject("SolPlat"));
    }

    [Fact]
    public void A_row_with_no_copies_yet_grows_under_its_template_s_name()
    {
        // With zero copies there is no clone to read a name from, so the match has to come from
        // the row's template.
        var pool = Pool(Row("Bomb", 0));
        Assert.Empty(pool.pooledObjects);
        Assert.Equal("Bomb(Clone)", pool.GetPooledObject("Bomb")!.name);
    }

    /// <summary>
    /// The first case activates all copies, and SolPont may not expand. In the others both copies
    /// are free, but a clone's full name, a different letter case and a tag without a row must not
    /// match.
    /// </summary>
    [Theory]
    [InlineData("SolPont", false)]
    [InlineData("SolPlat(Clone)", true)]
    [InlineData("solplat", true)]
    [InlineData("Looping", true)]
    public void A_request_with_no_free_copy_and_no_row_that_may_grow_gets_none_and_makes_nothing(string tag, bool free)
    {
        var pool = Pool(Row("SolPlat", 1), Row("SolPont", 1, expand: false));
        if (!free)
        {
            pool.pooledObjects.ForEach(c => c.SetActive(true));
        }
        Assert.Null(pool.GetPooledObject(tag));
        Assert.Equal(2, pool.pooledObjects.Count);
    }

    [Fact]
    public void A_second_pool_removes_itself_and_makes_no_copies_while_a_pool_of_an_unloaded_scene_counts_as_absent()
    {
        var first = Pool(Row("SolPlat", 1));
        var second = Pool(Row("SolPlat", 3));
        Assert.Same(first, ObjectPooler.instance);
        Assert.False(second.gameObject.IsAlive);
        Assert.Empty(second.pooledObjects);

        // The frame after Destroy lets the removal take effect before the third pool starts and
        // claims the instance.
        GameObject.Destroy(first.gameObject);
        engine.RunFrames(1);
        var third = Pool(Row("SolPlat", 1));
        Assert.Same(third, ObjectPooler.instance);
    }

    [Fact]
    public void Filling_the_pool_wakes_no_copy_and_a_copy_wakes_once_at_its_first_use()
    {
        var wakes = new List<string>();
        var row = new ObjectPoolItem
        {
            objectToPool = new Template("Tests/Pool/Sol", () =>
            {
                var root = new GameObject("Sol");
                // The shared list is assigned once AddComponent has returned, so it records only
                // the wakes that come after that point.
                root.AddComponent<WakeRecorder>().wakes = wakes;
                var child = root.CreateChild("Surface");
                child.AddComponent<WakeRecorder>().wakes = wakes;
                child.AddComponent<EdgeCollider2D>();
                return root;
            }),
            amountToPool = 3,
        };
        var pool = Pool(row);
        Assert.Empty(wakes);
        Assert.Equal(0, Physics2D.World.BodyCount);

        var copie = pool.GetPooledObject("Sol")!;
        copie.SetActive(true);
        copie.SetActive(false);
        copie.SetActive(true);
        // The first activation gives Awake then OnEnable on the root, then on the child; the
        // second gives OnEnable alone. Putting the copy away adds no entry, as the recorder has no
        // handler for it.
        Assert.Equal(["Awake Sol(Clone)", "OnEnable Sol(Clone)", "Awake Surface", "OnEnable Surface", "OnEnable Sol(Clone)", "OnEnable Surface"], wakes);
        Assert.Equal(1, Physics2D.World.BodyCount);
    }

    [Fact]
    public void A_look_up_during_play_builds_no_string()
    {
        var pool = Pool(Row("SolPlat", 3), Row("Deco", 3), Row("Bomb", 3));
        // A first call outside the measured span keeps one-time costs out of the count. Bomb is
        // the last row, so its copies sit at indices 6 to 8, behind six others.
        pool.GetPooledObject("Bomb");
        var avant = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            pool.GetPooledObject("Bomb");
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - avant);
    }

    private static ObjectPoolItem Row(string nom, int copies, bool expand = true) => new()
    {
        objectToPool = new Template("Tests/Pool/" + nom, () => new GameObject(nom)),
        amountToPool = copies,
        shouldExpand = expand,
    };

    /// <summary>A pool as a scene holds it, started by one frame.</summary>
    private ObjectPooler Pool(params ObjectPoolItem[] rows)
    {
        var pool = new GameObject("ObjectPooler").AddComponent<ObjectPooler>();
        // The rows must be in place before the frame below, because that is when the pool reads
        // them and makes its copies.
        pool.itemsToPool.AddRange(rows);
        engine.RunFrames(1);
        return pool;
    }

    private sealed class WakeRecorder : Component
    {
        public List<string> wakes = [];

        public override void Awake() => wakes.Add("Awake " + gameObject.name);

        public override void OnEnable() => wakes.Add("OnEnable " + gameObject.name);
    }
}
