namespace Tarvosk.Playtest;

/// <summary>What the fingers do for one beat.</summary>
enum Move : byte { Run, Jump, Down, Crouch, Slow }

/// <summary>A practised player's feel for how the hero moves: a light copy of his rules that can be run ahead.</summary>
struct Stride
{
    const float Gravity = 40;
    const float JumpSpeed = 85 / 3.5f;
    const float FastestRise = 18, RiseDamping = 0.7f, FastestFall = -22;
    const float PassingSpeed = 5, LandingSpeed = -3;
    const float DropLine = -2, SolidLine = -1.35f, FallLine = -4;
    const float SlowPace = 0.5f, PaceSmoothing = 0.3f;
    const int DropFrames = 24, PushFrames = 18, JumpRestFrames = 7;

    /// <summary>How far below a floor's top his soles may be and still be lifted onto it.</summary>
    const float Scramble = 0.75f;

    /// <summary>How far past a floor's end it still carries him.</summary>
    const float Overhang = 0.15f;

    static readonly float PaceDecay = MathF.Exp(-2 / PaceSmoothing * Time.Step);

    public float X, Y, Rise;

    /// <summary>The share of his top speed that he runs at, and how fast that is changing.</summary>
    public float Pace, PaceChange;

    public float TopSpeed;
    public bool IsGrounded, IsCrouched;
    public int DropLeft, PushLeft, RestLeft;

    public readonly bool HasFallen => Y < FallLine;
    public readonly bool CanDrop => Y > DropLine;
    public readonly float Soles => Y - WorldMeasures.HeroCentre;
    public readonly Rect Body => new(X - 0.5f, Y - 0.9f, X + 0.8f, Y + (IsCrouched ? 0.1f : 1));

    /// <summary>One frame. The game, too, moves him first and reads the keys afterwards.</summary>
    public void Step(Move move, ReadOnlySpan<Rect> floors)
    {
        IsGrounded = !(DropLeft > 0 && CanDrop) && Rise <= PassingSpeed && FloorAt(floors, reach: 0.06f) >= 0;
        var speed = Pace * TopSpeed;
        Rise = Math.Max(Rise, FastestFall);
        if (Rise > FastestRise)
            (Rise, speed) = (Rise * RiseDamping, speed * RiseDamping);
        var isSolid = IsGrounded || (Rise < LandingSpeed && DropLeft == 0) || (Rise < 0 && Y < SolidLine);

        Rise -= Gravity * Time.Step;
        X += speed * Time.Step;
        Y += Rise * Time.Step;
        if (isSolid && Rise < 0 && FloorAt(floors, reach: 0) is >= 0 and var floor)
            (Y, Rise) = (floors[floor].Top + WorldMeasures.HeroCentre, 0);
        Obey(move);
    }

    /// <returns>The index of the floor under his soles, or -1.</returns>
    public readonly int FloorAt(ReadOnlySpan<Rect> floors, float reach)
    {
        for (var i = 0; i < floors.Length; i++)
        {
            var depth = floors[i].Top - Soles;
            if (depth >= -reach && depth < Scramble && X >= floors[i].Left && X <= floors[i].Right + Overhang)
                return i;
        }
        return -1;
    }

    void Obey(Move move)
    {
        (DropLeft, PushLeft, RestLeft) = (Math.Max(0, DropLeft - 1), Math.Max(0, PushLeft - 1), Math.Max(0, RestLeft - 1));
        IsCrouched = move == Move.Crouch;

        var wanted = move is Move.Crouch or Move.Slow ? SlowPace : 1;
        var drift = (PaceChange + (Pace - wanted) * 2 / PaceSmoothing) * Time.Step;
        Pace = wanted + (Pace - wanted + drift) * PaceDecay;
        PaceChange = (PaceChange - drift * 2 / PaceSmoothing) * PaceDecay;

        if (move == Move.Jump && IsGrounded && RestLeft == 0)
            (Rise, RestLeft) = (Rise + JumpSpeed, JumpRestFrames);
        else if (move == Move.Down && IsGrounded)
            DropLeft = DropLeft == 0 ? DropFrames : DropLeft;
        else if (move == Move.Down && PushLeft == 0)
            (Rise, PushLeft) = (-JumpSpeed / 4, PushFrames);
    }
}
