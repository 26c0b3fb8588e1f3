using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Gameplay;

/// <summary>Throws up a fountain of coins when a run is paid. They are only for show, and lie there until the reset.</summary>
public sealed class CoinSpawner : Component
{
    public const string CoinAddress = "spawn_reward_coin";

    private const double CoinsPerModel = 10;

    // In newton seconds.
    private const float WidestToss = 0.5f;
    private const float LowestToss = 2;
    private const float HighestToss = 3;

    /// <summary>The coins are made under it, and spring from its origin.</summary>
    public required SceneObject holder;

    /// <summary>The most coins in one fountain.</summary>
    public int poolLimit = 50;

    /// <summary>Seconds that a fountain lasts.</summary>
    public float spawnTime = 1;

    [Inject] private readonly AudioService audioService = null!;

    private readonly TemplateFactory templates = new();
    private readonly AssetPoolCollection<StringHash> pools;
    private readonly RestartableToken cts = new();

    public CoinSpawner() =>
        pools = new AssetPoolCollection<StringHash>(key => templates.TryMake(key, holder!, null, "Failed to load coin asset"));

    /// <summary>Stops a fountain that still runs; the coins it has thrown stay.</summary>
    public Job RewardCoins(long coins)
    {
        var token = cts.Restart();
        var count = (int)Math.Clamp(Math.Ceiling(coins / CoinsPerModel), 0, poolLimit);
        audioService.PlayCoinSploosh();
        return Wait.All(Enumerable.Range(0, count).Select(i => SpawnCoin(delay: i * (spawnTime / count), token)));
    }

    public void ReturnAll()
    {
        pools.ReturnAll();
        cts.Cancel();
    }

    protected override void OnDestroyed()
    {
        cts.Cancel();
        templates.Dispose();
    }

    private async Job SpawnCoin(float delay, CancellationToken token)
    {
        if (delay > 0)
            await Wait.Seconds(delay, token);
        if (await pools.Get(CoinAddress) is not PoolObject coin)
            return;
        if (token.IsCancellationRequested)
        {
            coin.ReturnToPool();
            return;
        }

        (coin.Owner.LocalPosition, coin.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var toss = new Vector3(
            Rng.Range(-WidestToss, WidestToss), Rng.Range(LowestToss, HighestToss), Rng.Range(-WidestToss, WidestToss));
        coin.Owner.Find<RigidBody>()?.AddForce(toss, ForceKind.Impulse);
        coin.Owner.Active = true;
    }
}
