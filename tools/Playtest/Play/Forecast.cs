using System.Runtime.InteropServices;

namespace Tarvosk.Playtest;

/// <summary>What the player expects of the next seconds, worked out from a look that is a reaction time old.</summary>
sealed class Forecast
{
    /// <summary>In pieces of meat, like every cost here.</summary>
    public const float DeathCost = 100_000;

    const float Age = Eyes.ReactionFrames * Time.Step;

    /// <summary>Room that is felt to be safe, along the way and upwards.</summary>
    const float SafeRoom = 2.6f, SafeHeight = 0.15f;

    // Paid for each frame.
    const float HitCost = 100, DeadlyHitCost = 3000, CloseShaveCost = 6, DeadlyShaveCost = 12, BirdCost = 30, OffGuardCost = 1;

    // Paid once.
    const float EdgeCost = 25, StumbleCost = 2, HurryCost = 15;

    const float RunnerWorth = 4, TrophyWorth = 40;

    /// <summary>He does not count on grazing a prize: only this share of its radius will do.</summary>
    const float SureBite = 0.5f;

    const float WidestGap = 6;
    const float Faraway = 1000;

    // The bird from ahead flies at this speed and dives from this distance; either bird is low for a while after it starts.
    const float BirdSpeed = 4, DiveDistance = 7;
    const float AheadLowFrom = 0.25f, AheadLowUntil = 0.85f, BehindLowFrom = 0.1f, BehindLowUntil = 1.15f;

    /// <summary>The bird from behind never swoops sooner than this after coming into view.</summary>
    const float ShortestHover = 0.9f;

    readonly List<Rect> floors = [];
    readonly List<Sighting> dangers = [], prizes = [];
    readonly List<(float From, float Until)> ducks = [];
    readonly Queue<Rect> trail = [];
    float onGuardFrom;

    public ReadOnlySpan<Rect> Floors => CollectionsMarshal.AsSpan(floors);

    /// <summary>Nothing is known beyond this x.</summary>
    public float Horizon { get; private set; }

    public bool CallsForCrouching { get; private set; }

    public void Update(Glimpse glimpse, in Stride hero)
    {
        trail.Enqueue(hero.Body);
        if (trail.Count > Eyes.ReactionFrames / Planner.Beat + 1)
            trail.Dequeue();

        floors.Clear();
        dangers.Clear();
        prizes.Clear();
        ducks.Clear();
        (Horizon, onGuardFrom) = (glimpse.View.Right, float.PositiveInfinity);
        foreach (var thing in glimpse.Things)
            if (thing.Sort == Sort.Floor)
                AddFloor(thing.Box.Right < Horizon ? thing.Box : thing.Box with { Right = Horizon + Faraway });
            else if (thing.Sort is Sort.BirdAhead or Sort.BirdBehind)
                AddBird(thing, hero);
            else if (thing.Box.Right > hero.X - SafeRoom && !IsEaten(thing))
                (thing.Sort is Sort.Harm or Sort.Doom ? dangers : prizes).Add(thing);
        GuessFarBank();
        CallsForCrouching = ducks.Count > 0 || dangers.Exists(thing => thing.IsTunnel);
    }

    /// <summary>The cost of being here at this time: of a hit, or of coming close to one.</summary>
    public float Risk(in Stride hero, float time)
    {
        var (body, risk) = (hero.Body, 0f);
        foreach (ref readonly var danger in CollectionsMarshal.AsSpan(dangers))
        {
            var room = body.RoomTo(danger.Rolls ? Rolled(danger, time) : danger.Box);
            if (room.X >= SafeRoom || room.Y >= SafeHeight || time + Age < danger.Lull)
                continue;
            var isDeadly = danger.Sort == Sort.Doom;
            risk = Math.Max(risk, room is { X: <= 0, Y: <= 0 }
                ? isDeadly ? DeadlyHitCost : HitCost
                : (isDeadly ? DeadlyShaveCost : CloseShaveCost) * Tightness(room.X));
        }
        foreach (var (from, until) in CollectionsMarshal.AsSpan(ducks))
            if (time >= from && time <= until && !(hero.IsCrouched && hero.IsGrounded))
                risk += BirdCost;
        return time >= onGuardFrom && !hero.IsGrounded ? risk + OffGuardCost : risk;
    }

    /// <summary>The cost of leaving or meeting a floor this near to its end.</summary>
    public float EdgeRisk(in Stride hero, bool isLanding)
    {
        if (hero.FloorAt(Floors, reach: 0.1f) is not (>= 0 and var index))
            return EdgeCost;
        var floor = floors[index];
        var edge = isLanding ? floor.Left : floor.Right;
        var tightness = Tightness(isLanding ? hero.X - edge : edge - hero.X);
        return tightness * (tightness > 0 && !IsGround(floor) && IsSafeBelow(edge) ? StumbleCost : EdgeCost);
    }

    /// <summary>The cost of jumping this soon after a landing: a press that comes early is lost in the air.</summary>
    public static float HurryRisk(float runUp) => HurryCost * Tightness(runUp);

    /// <summary>The worth of what he touches that is not yet among the <paramref name="eaten"/> bits.</summary>
    public float Feed(in Stride hero, float time, ref ulong eaten)
    {
        var (body, worth) = (hero.Body, 0f);
        var all = CollectionsMarshal.AsSpan(prizes);
        for (var i = 0; i < Math.Min(all.Length, 64); i++)
        {
            ref readonly var prize = ref all[i];
            var middle = prize.Box.Center + new Vector2(prize.Velocity.X * (time + Age), 0);
            if ((eaten & 1UL << i) != 0 || !body.IsWithin(SureBite * prize.Box.Width / 2, middle))
                continue;
            eaten |= 1UL << i;
            worth += prize.Sort switch { Sort.Trophy => TrophyWorth, Sort.Runner => RunnerWorth, _ => 1 };
        }
        return worth;
    }

    public bool HasPreyInReach(in Stride hero)
    {
        const float Reach = 3.5f;
        foreach (var prize in prizes)
            if (prize.Sort == Sort.Runner && prize.Box.Left + prize.Velocity.X * Age - hero.X is > -1 and < Reach)
                return true;
        return false;
    }

    static float Tightness(float room) => Maths.Clamp01(1 - room / SafeRoom) is var lack ? lack * lack * lack : 0;

    static bool IsGround(Rect floor) => floor.Top < WorldMeasures.GroundTop + 1;

    /// <summary>The look still shows the meat that he has run through since.</summary>
    bool IsEaten(Sighting thing)
    {
        foreach (var body in trail)
            if (thing.Sort is Sort.Meat or Sort.Trophy && body.IsWithin(thing.Box.Width / 2, thing.Box.Center))
                return true;
        return false;
    }

    /// <summary>Whether missing a ledge at this x only puts him on clear ground.</summary>
    bool IsSafeBelow(float x)
    {
        var landing = new Rect(x - 1, WorldMeasures.GroundTop, x + 6, WorldMeasures.LedgeTop);
        foreach (var danger in dangers)
            if (danger.Box.Overlaps(landing))
                return false;
        foreach (var floor in floors)
            if (IsGround(floor) && floor.Left < landing.Left && floor.Right > landing.Right)
                return true;
        return false;
    }

    /// <summary>Where a stone will be: it rolls on, falls off the end of its ledge, and bounces.</summary>
    Rect Rolled(in Sighting stone, float time)
    {
        const float UsualSpeed = -2.9f, Gravity = 40, BounceHeight = 2;
        var speed = stone.Watched > 0 ? stone.Velocity.X : UsualSpeed;
        var box = stone.Box.Moved(new(speed * (time + Age), 0));
        if (box.Bottom < WorldMeasures.GroundTop + 0.1f)
            return box;
        var falling = time + Age;
        foreach (var floor in Floors)
            if (Math.Abs(floor.Top - stone.Box.Bottom) < 0.2f && floor.Left < stone.Box.Right && floor.Right > stone.Box.Left && speed < 0)
                falling = Math.Max(0, (box.Center.X - floor.Left) / speed);
        var drop = Math.Min(0, stone.Velocity.Y) * falling - Gravity * falling * falling / 2;
        return box with
        {
            Bottom = Math.Max(WorldMeasures.GroundTop, box.Bottom + drop),
            Top = Math.Max(WorldMeasures.GroundTop + BounceHeight, box.Top + drop),
        };
    }

    /// <summary>Floors that meet are one floor, for their joint is no edge.</summary>
    void AddFloor(Rect floor)
    {
        for (var i = floors.Count - 1; i >= 0; i--)
            if (Math.Abs(floors[i].Top - floor.Top) < 0.1f && floors[i].RoomTo(floor).X < 0.5f)
            {
                floor = floor with { Left = Math.Min(floor.Left, floors[i].Left), Right = Math.Max(floor.Right, floors[i].Right) };
                floors.RemoveAt(i);
            }
        floors.Add(floor);
    }

    /// <summary>A gap whose far side is out of sight is taken to be a wide one.</summary>
    void GuessFarBank()
    {
        var end = float.NegativeInfinity;
        foreach (var floor in floors)
            end = IsGround(floor) ? Math.Max(end, floor.Right) : end;
        if (end < Horizon)
            floors.Add(new(Math.Max(Horizon, end + WidestGap), WorldMeasures.GroundTop - 1, Horizon + Faraway, WorldMeasures.GroundTop));
    }

    void AddBird(Sighting bird, in Stride hero)
    {
        var isAhead = bird.Sort == Sort.BirdAhead;
        var (from, until) = isAhead ? (AheadLowFrom, AheadLowUntil) : (BehindLowFrom, BehindLowUntil);
        if (bird.IsStriking || isAhead)
        {
            var distance = bird.Box.Center.X - BirdSpeed * Age - hero.X;
            var dive = bird.IsStriking ? -bird.Watched - Age : Math.Max(-Age, (distance - DiveDistance) / (hero.Pace * hero.TopSpeed + BirdSpeed));
            if (dive + until > 0)
                ducks.Add((dive + from, dive + until));
        }
        else
            onGuardFrom = Math.Min(onGuardFrom, ShortestHover - bird.Watched - Age);
    }
}
