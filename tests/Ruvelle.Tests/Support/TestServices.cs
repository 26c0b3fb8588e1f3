using Ruvelle.Game.Data;

namespace Ruvelle.Tests;

/// <summary>
/// A scope with the bus, the shipped balance and the save's store, for testing a few services without the game.
/// </summary>
public sealed class TestServices : LifetimeScope
{
    private readonly Action<ContainerBuilder> register;

    private TestServices(Action<ContainerBuilder> register) => this.register = register;

    public static byte[] ShippedDatabase { get; } =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, GameConfigService.ResourcePath));

    public PlayerData Save => Get<PlayerDataStore>().PlayerData;

    public static TestServices Start(TestWorld world, Action<ContainerBuilder> register, byte[]? database = null)
    {
        world.Catalog.Add(GameConfigService.ResourcePath, () => database ?? ShippedDatabase);
        var services = world.Place(new TestServices(register));
        services.Build();
        return services;
    }

    public T Get<T>()
        where T : class => Container.Resolve<T>();

    public void Publish<TSignal>(TSignal signal) => Get<IPublisher<TSignal>>().Publish(signal);

    /// <summary>Every signal of the type from now on.</summary>
    public List<TSignal> Record<TSignal>()
    {
        var heard = new List<TSignal>();
        Get<ISubscriber<TSignal>>().Subscribe(heard.Add);
        return heard;
    }

    /// <summary>Stores and announces a save as the start-up load does.</summary>
    public void Load(PlayerData save)
    {
        Get<PlayerDataStore>().SetSave(save);
        Publish(new PlayerDataLoaded(save));
    }

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterMessageBus();
        builder.RegisterComponent(Owner.Add(new GameConfigService())).WithInterfaces();
        builder.Register<PlayerDataStore>();
        builder.Register<SettingsService>();
        register(builder);
    }
}
