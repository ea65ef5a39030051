/*
 * Builds one stage for each sheet, with a row for each clip and a column for each moment of it,
 * and shoots it once. The local helpers in Take turn state names, form numbers or rival numbers
 * into rows; Sheet then builds a new creature for each cell and has Frozen pose it. Exchange works
 * differently: two fighters share one stage and strike in turn while a strip of pictures follows
 * them.
 */
namespace Tarvosk.Playtest;

/// <summary>The animator's contact sheets: a row for each clip, a creature frozen at each of its moments.</summary>
sealed class CastShots : IShotSet
{
    const float Width = 20.48f, Height = 11.52f;

    public void Take(Studio studio)
    {
        void Sheet(string name, int columns, float scale, params (Func<Node> Build, string State)[] rows)
        {
            // The columns split a clip evenly from just past its start and stop short of its end:
            // with 8 columns the moments run from 0.000125 to about 0.875. A cell is centred
            // across its column, and its origin lies 92% of the way down its row.
            using var game = TestGame.Stage(() => rows.SelectMany((row, line) => Enumerable.Range(0, columns).Select(column =>
                new Node("Cell", Frozen(row.Build(), row.State, (column + 0.001f) / columns)).Scaled(scale)
                    .At(Width * ((column + 0.5f) / columns - 0.5f), Height * (0.5f - (line + 0.92f) / rows.Length)))));
            game.Frames(2);
            studio.Shoot($"cast-{name}");
        }

        (Func<Node>, string)[] Clips(Func<Node> build, params string[] states) => [.. states.Select(state => (build, state))];
        (Func<Node>, string)[] Forms(string state) =>
            [.. Enumerable.Range(1, Cast.Forms).Select(form => ((Func<Node>)(() => Cast.Vusk(form)), state))];
        (Func<Node>, string)[] Rivals(string state, params int[] numbers) =>
            [.. numbers.Select(number => ((Func<Node>)(() => Cast.Rival(number, target: 0)), state))];

        Sheet("run", 8, 0.85f, Forms("Run"));
        Sheet("crouch", 6, 1, Forms("CrouchRun"));
        Sheet("air", 8, 0.8f, Clips(() => Cast.Vusk(3), "Jump", "Flip", "Trot", "Attack", "Hit1"));
        Sheet("falls", 8, 0.7f, Clips(() => Cast.Vusk(2), "Hit2", "Death", "Roar", "Cheer"));
        Sheet("duel", 8, 0.62f, Clips(() => Cast.VuskFighter(4, target: 0), "Attack1", "Attack2", "Super", "Hit", "Dodge"));
        Sheet("strikes", 8, 0.3f, Rivals("Attack1", 1, 2, 8, 10, 11));
        Sheet("roars", 4, 0.42f, Rivals("Roar", 1, 5, 6, 9));
        Sheet("deaths", 5, 0.3f, Rivals("Death", 1, 3, 4, 7, 8, 10, 11));
        // The rival's own 0.4 multiplies with the sheet's 2.4, so it stands at 0.96 below a
        // fighter at 2.4.
        Sheet("close", 2, 2.4f, [.. Clips(() => Cast.VuskFighter(5), "Roar"), (() => Cast.Rival(5).Scaled(0.4f), "Roar")]);
        Sheet("prey", 8, 1.4f, Clips(() => Cast.Runner(), "Run", "Idle", "Jump", "Death"));
        Sheet("chase", 6, 0.42f, Clips(() => Cast.BigVusk(), "Run", "Attack", "Roar"));
        Sheet("wings", 7, 0.9f, [.. Clips(() => Raised(Cast.Pterodactyl(true)), "Fly", "Attack"),
            (() => Raised(Cast.Flier(), 1.4f), "Fly")]);
        Exchange(studio, form: 2, rival: 2);
        Exchange(studio, form: 5, rival: Cast.Rivals);
    }

    /// <summary>A blow each way, played rather than frozen, to show where the fighters meet.</summary>
    static void Exchange(Studio studio, int form, int rival)
    {
        const float Stand = 4.8f, Reach = 7.9f, Scale = 2.1f;
        // The fighter is scaled as a whole, so its target is given in its own units: 7.9 / 2.1 is
        // about 3.76. With two sides, 1 - turn below picks the one that is struck.
        Node[] sides =
        [
            Cast.Rival(rival, Reach).Flipped().At(Stand, -4), Cast.VuskFighter(form, Reach / Scale).Scaled(Scale).At(-Stand, -4),
        ];
        using var game = TestGame.Stage(() => sides);
        foreach (var (turn, side) in sides.Index())
        {
            side.Get<Animator>().On(CastEvents.StrikeLands, () => sides[1 - turn].Get<Animator>().SetTrigger("Hit"))
                .SetTrigger("Attack1");
            game.Seconds(0.2f);
            studio.Strip($"cast-exchange-{rival}-{turn}", 9, () => game.Frames(6), new(0, 0.1f, 1, 0.8f), columns: 3);
            game.Seconds(1);
        }
    }

    /// <summary>
    /// The sheet's scale applies to the height too: 2.1 at a scale of 0.9 lifts the flier by 1.89.
    /// </summary>
    static Node Raised(Node flier, float height = 2.1f) => new("Perch", flier.At(0, height));

    static Node Frozen(Node creature, string state, float moment)
    {
        // Searched for below the node, because Raised puts the flier under a parent of its own.
        var animator = creature.GetBelow<Animator>(includeInactive: true);
        animator.SetFloat("Speed", state switch { "Idle" or "Roar" => 0, "Trot" or "CrouchRun" => 0.5f, _ => 1 });
        animator.SetBool("Ground", state is not ("Jump" or "Flip"));
        animator.SetBool("Crouch", state == "CrouchRun");
        animator.SetBool("Death", state == "Death");
        animator.Play(state, moment);
        // Without this, the frames that Sheet plays before its shot would carry the clip past the
        // chosen moment.
        animator.Speed = 0;
        return creature;
    }
}
