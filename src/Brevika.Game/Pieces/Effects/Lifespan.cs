namespace Brevika.Game.Pieces;

/// <summary>Ends an effect when the particles on its own object have died: back to the pool if it came from there.</summary>
public sealed class Lifespan : Component
{
    protected override void OnEnabled()
    {
        var particles = Owner.Get<Particles>();
        CancelCall(Expire);
        CallAfter(particles.Life.Max + (particles.Rate > 0 ? particles.Seconds : 0), Expire);
    }

    void Expire()
    {
        var pool = Pool.Named(CustomAnimations.animPoolName);
        if (pool.IsTaken(Owner))
        {
            pool.Return(Owner);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
