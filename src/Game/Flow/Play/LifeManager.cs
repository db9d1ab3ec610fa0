/*
 * Keeps the health of the current attempt and ends the game when it runs out. Health is refilled
 * when the game manager hook initialises and whenever a vehicle has loaded; the load also moves
 * the collision subscription to the new vehicle. Each collision then passes through one handler,
 * which lowers health and reports a fail to the game manager.
 */
using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Gameplay;

/// <summary>The hearts of a level. A bump into something static costs one; an instant-death object takes all.</summary>
public sealed class LifeManager : Component
{
    private const float collisionDelayTime = 1f;

    public int maxHealth = 3;

    private float lastCollisionTime = -1f;
    private GameManagerHook? hook;
    private Vehicle? watched;

    public event Action<int>? HealthChanged;

    public event Action? HealthRestored;

    public static LifeManager? Instance { get; private set; }

    public int CurrentHealth
    {
        get;
        set
        {
            // Setting the same value raises no event, so a refill at full health passes unnoticed
            // here, while Heal still raises HealthRestored.
            if (value == field)
                return;

            field = value;
            HealthChanged?.Invoke(value);
        }
    }

    public void Heal()
    {
        CurrentHealth = maxHealth;
        HealthRestored?.Invoke();
    }

    protected override void OnWake()
    {
        Instance = this;
        hook = new GameManagerHook(Init, manager => manager.VehicleLoaded -= OnVehicleLoaded);
    }

    protected override void OnDestroy()
    {
        hook?.Remove();
        Watch(null);
        Instance = null;
    }

    private void Init(GameManager manager)
    {
        manager.VehicleLoaded += OnVehicleLoaded;
        CurrentHealth = maxHealth;
    }

    private void OnVehicleLoaded()
    {
        CurrentHealth = maxHealth;
        Watch(GameManager.Instance?.Vehicle);
    }

    private void Watch(Vehicle? vehicle)
    {
        // The old vehicle is released first, so loading the same one twice leaves a single
        // subscription. Null only detaches.
        watched?.VehicleCollision -= OnVehicleCollision;
        watched = vehicle;
        watched?.VehicleCollision += OnVehicleCollision;
    }

    private void OnVehicleCollision(Collision collision)
    {
        if (GameManager.Instance is not { IsUndecided: true } manager)
            return;

        if (!collision.Body.Exists())
        {
            // After a counted bump at 10.0 s, one at 10.6 s is free and one at 11.0 s costs a
            // heart. Free bumps do not prolong the delay.
            if (Time.Now < lastCollisionTime + collisionDelayTime)
                return;

            lastCollisionTime = Time.Now;
            CurrentHealth--;
        }
        else if (collision.Collider.SceneObject.Tag == Tags.InstantDeath)
        {
            CurrentHealth = 0;
            // Must be set before HandleGameFail is called below, so that the fail is handled with
            // continuing already ruled out.
            manager.CanContinue = false;
        }

        if (CurrentHealth <= 0)
            manager.HandleGameFail();
    }
}
