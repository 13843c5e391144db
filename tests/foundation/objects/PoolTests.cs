namespace Quillfen.Foundation.Tests;

public sealed class PoolTests : EngineTest
{
    public PoolTests() => Content.Add("Coin", """{ "name": "Coin", "components": { "FloatBehaviour": {} } }""");

    [Fact]
    public void APoolLendsItsLastReturnFirstAndMakesMoreWhenEmpty()
    {
        var pool = Spawn<GameObjectPool>("""{ "prefab": "@Coin", "initialPooledCount": 1, "debug": true }""");
        // The first borrow takes the one instance of the initial fill, still parented to the pool;
        // the second finds the pool empty and gets a new one without a parent.
        var (pooled, fresh) = (pool.BorrowInstance(), pool.BorrowInstance());
        Assert.True(pooled.ActiveSelf);
        Assert.Same(pool.Transform, pooled.Transform.Parent);
        Assert.Null(fresh.Transform.Parent);

        pool.ReturnInstance(pooled);
        pool.ReturnInstance(fresh);
        Assert.False(pooled.ActiveSelf);
        Assert.Same(fresh, pool.BorrowInstance());

        Step();
        // The initial fill is not among the instantiate calls. Two borrows popped a spare, and one
        // of the two known instances is now in the pool.
        Assert.Equal("Instantiate calls:1\nPop calls:2\nPooled count:1/2", Assert.Single(Gui.Elements).Text);
    }

    [Fact]
    public void APoolNeverLendsADestroyedInstance()
    {
        var pool = Spawn<GameObjectPool>("""{ "prefab": "@Coin", "initialPooledCount": 2 }""");
        pool.Initialize();
        // The last child would be lent first, so destroying it forces the pool to skip a dead
        // entry.
        pool.Transform.Children[1].GameObject.DestroyNow();

        Assert.Same(pool.Transform.Children[0].GameObject, pool.BorrowInstance());
    }

    [Fact]
    public void AFullPoolLeavesAReturnedInstanceAlone()
    {
        // The initial count exceeds the maximum, and the warning shows that 2 is the limit in
        // force. The third return is refused: the coin stays active and still counts as lent.
        var pool = Spawn<GameObjectPool>("""{ "prefab": "@Coin", "initialPooledCount": 2, "maxPooledCount": 1 }""");
        GameObject[] lent = [pool.BorrowInstance(), pool.BorrowInstance(), pool.BorrowInstance()];
        Array.ForEach(lent, pool.ReturnInstance);

        Assert.Equal(1, ExpectWarning("GameObjectPool[GameObjectPool] is full(2)"));
        Assert.Equal([lent[2]], pool.ActiveInstances);
        Assert.True(lent[2].ActiveSelf);
    }

    [Fact]
    public void WithoutAutoActivationOnlyTheFirstFillIsDeactivated()
    {
        var pool = Spawn<GameObjectPool>("""{ "prefab": "@Coin", "initializeOnAwake": true, "autoActivate": false }""");
        Step();
        Assert.Equal(5, pool.PooledCount);

        GameObject coin = pool.BorrowInstance();
        Assert.False(coin.ActiveSelf);
        coin.SetActive(true);
        pool.ReturnInstance(coin);
        Assert.True(coin.ActiveSelf);
    }

    [Fact]
    public void ThePlainPoolReusesItsOldestLivingInstance()
    {
        var pool = new ObjectPool<FloatBehaviour>(Spawn<FloatBehaviour>());
        FloatBehaviour[] made = [pool.GetInstance(), pool.GetInstance(), pool.GetInstance()];
        Array.ForEach(made, pool.DisposeObjectAndDeactivate);
        // The oldest entry is dead, so the next oldest is handed out.
        made[0].GameObject.DestroyNow();

        Assert.Same(made[1], pool.GetInstanceAndActivate());
        Assert.True(made[1].IsActiveAndEnabled);
    }
}
