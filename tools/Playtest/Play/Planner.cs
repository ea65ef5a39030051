using System.Runtime.InteropServices;

namespace Tarvosk.Playtest;

/// <summary>
/// Finds the best way to the edge of the screen by trying every move on every beat: the safest first, and of those the best fed.
/// Ways that have come to much the same place are merged, which keeps the search small.
/// </summary>
sealed class Planner
{
    /// <summary>The frames from one decision to the next.</summary>
    public const int Beat = 3;

    /// <summary>How many of a way's first moves are kept.</summary>
    public const int Foresight = 6;

    const int MostBeats = 70;
    const int MostWays = 250;

    /// <summary>With more risk than this on the best plain way, slowing and diving are considered too.</summary>
    const float Worry = 20;

    // In pieces of meat. Each press costs a little, so that he does nothing without a reason.
    const float PressCost = 0.1f, DawdlingCost = 0.35f, BlindLandingCost = 2.5f;

    /// <summary>Ground gained is worth this much while ways of the same age are compared.</summary>
    const float ProgressWorth = 1;

    const int MoveBits = 3;

    readonly Dictionary<int, int> places = [];
    List<Way> ways = [], next = [];

    /// <summary>Fills <paramref name="moves"/> with the first moves of the best way.</summary>
    public void Plan(in Stride hero, Forecast forecast, Move held, Span<Move> moves)
    {
        var best = Search(hero, forecast, held, isWorried: false);
        if (best.Risk > Worry && Search(hero, forecast, held, isWorried: true) is var careful && careful.Cost < best.Cost)
            best = careful;
        for (var i = 0; i < moves.Length; i++)
            moves[i] = (Move)(best.Opening >> (MoveBits * i) & (1 << MoveBits) - 1);
    }

    static bool IsWorthTrying(Move move, in Stride hero, Forecast forecast, bool isWorried) => move switch
    {
        Move.Jump => hero is { Rise: 0, RestLeft: 0 },
        Move.Down => hero.Rise == 0 ? hero.CanDrop : isWorried && hero.PushLeft == 0,
        Move.Crouch => forecast.CallsForCrouching && (hero.Rise == 0 || (hero.Rise < 0 && isWorried)),
        Move.Slow => isWorried,
        _ => true,
    };

    /// <summary>Packs into one number, coarsely, all that bears on what can follow.</summary>
    static int PlaceOf(in Way way, float start) =>
        (int)((way.Hero.X - start) * 2.5f) << 24 | (int)((way.Hero.Y + 8) * 4) << 16 | (int)((way.Hero.Rise + 31) / 2) << 8 |
        (int)(way.Hero.Pace * 8 + 0.5f) << 4 | (way.Hero.Rise == 0 ? (int)Math.Min(3, way.Hero.X - way.LastLanding) : 0) << 2 |
        (way.Hero.DropLeft > 0 ? 2 : 0) | (way.Last is Move.Crouch or Move.Slow ? 1 : 0);

    static void Follow(ref Way way, Move move, int beat, Forecast forecast, float sight)
    {
        ref var hero = ref way.Hero;
        way.Opening |= beat < Foresight ? (int)move << (MoveBits * beat) : 0;
        way.Effort += (move != way.Last && move != Move.Run ? PressCost : 0) + (move is Move.Crouch or Move.Slow ? DawdlingCost : 0);
        way.Last = move;
        for (var frame = 0; frame < Beat; frame++)
        {
            var wasAloft = hero.Rise != 0;
            hero.Step(move, forecast.Floors);
            var time = (beat * Beat + frame + 1) * Time.Step;
            way.Risk += forecast.Risk(hero, time);
            way.Meat += forecast.Feed(hero, time, ref way.Eaten);
            if (hero.Rise > 0 && !wasAloft)
                way.Risk += forecast.EdgeRisk(hero, isLanding: false) + Forecast.HurryRisk(hero.X - way.LastLanding);
            if (hero.Rise != 0)
                continue;
            if (wasAloft)
            {
                way.Risk += forecast.EdgeRisk(hero, isLanding: true);
                way.Effort += hero.X - way.LastFooting > sight ? BlindLandingCost : 0;
                way.LastLanding = hero.X;
            }
            way.LastFooting = hero.X;
        }
    }

    Way Search(in Stride hero, Forecast forecast, Move held, bool isWorried)
    {
        const float LandingRoom = 2;
        var sight = forecast.Horizon - hero.X - LandingRoom;
        var best = new Way { Risk = float.PositiveInfinity };
        ways.Clear();
        ways.Add(new() { Hero = hero, Last = held, LastFooting = hero.X, LastLanding = float.NegativeInfinity });
        for (var beat = 0; ways.Count > 0; beat++)
        {
            next.Clear();
            places.Clear();
            foreach (ref readonly var from in CollectionsMarshal.AsSpan(ways))
                for (var move = Move.Run; move <= Move.Slow; move++)
                {
                    if (!IsWorthTrying(move, from.Hero, forecast, isWorried) || (move != Move.Run && from.Hero.X > forecast.Horizon + LandingRoom))
                        continue;
                    var way = from;
                    Follow(ref way, move, beat, forecast, sight);

                    // Of two falls the later is better: something may yet turn up.
                    if (way.Hero.HasFallen)
                        way.Risk += Forecast.DeathCost - beat;
                    if (!way.Hero.HasFallen && beat < MostBeats && (way.Hero.X < forecast.Horizon + LandingRoom || way.Hero.Rise != 0))
                        Keep(way, hero.X);
                    else if (way.Cost < best.Cost)
                        best = way;
                }
            Thin();
            (ways, next) = (next, ways);
        }
        return best;
    }

    void Keep(in Way way, float start)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(places, PlaceOf(way, start), out var isTaken);
        if (!isTaken)
        {
            index = next.Count;
            next.Add(way);
        }
        else if (way.Cost < next[index].Cost)
            next[index] = way;
    }

    void Thin()
    {
        if (next.Count <= MostWays)
            return;
        next.Sort(static (a, b) => (a.Cost - ProgressWorth * a.Hero.X).CompareTo(b.Cost - ProgressWorth * b.Hero.X));
        next.RemoveRange(MostWays, next.Count - MostWays);
    }

    /// <summary>A sequence of moves, and where it has led.</summary>
    struct Way
    {
        public Stride Hero;
        public Move Last;
        public int Opening;
        public ulong Eaten;
        public float Risk, Effort, Meat, LastFooting, LastLanding;

        public readonly float Cost => Risk + Effort - Meat;
    }
}
