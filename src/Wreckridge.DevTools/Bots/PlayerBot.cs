using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// "player": drives like a decent new player. It never stops: every frame it weighs sixteen headings
/// by where the vehicle and the enemies (running straight at it) would be over the next second or so,
/// and takes the one that keeps clear of them, of the rocks and props and of the arena's edge, circling
/// a loop round the middle when nothing presses. It goes for the nearest fuel can when the tank runs
/// low, aims at the nearest enemy (a flame in bursts), uses the equipment when crowded or hurt, and flips the side guns on
/// whenever they are off. When it stops making headway anyway (a corner, a pack) it tries another way
/// for a moment.
/// </summary>
public sealed class PlayerBot : Bot
{
    const int Headings = 16;

    /// <summary>What the heading already taken is worth over a new one, so the bot commits instead of dithering.</summary>
    const float Steadiness = 0.8f;

    /// <summary>Look-ahead points, in seconds.</summary>
    static readonly float[] Moments = [0.15f, 0.3f, 0.45f, 0.6f, 0.8f, 1f, 1.25f];

    /// <summary>Enemies further than this are not worth a thought.</summary>
    const float AttentionRadius = 30f;

    /// <summary>Inside this an enemy counts as a threat, and inside the contact distance as a hit.</summary>
    const float DangerRadius = 9f;
    const float ContactRange = 2.6f;

    /// <summary>How far from the arena's edge and from rocks it likes to keep.</summary>
    const float EdgeMargin = 4f;
    const float RockMargin = 1.8f;

    /// <summary>An enemy's speed before the match's multiplier, for the look-ahead.</summary>
    const float EnemySpeed = 9f;

    /// <summary>Tank share at which it goes for fuel, and the share after which it stops looking.</summary>
    const float LowFuel = 0.45f;
    const float FullFuel = 0.8f;

    /// <summary>Enemies this close count as crowding, for the equipment.</summary>
    const float CrowdRadius = 9f;

    /// <summary>Frames between progress checks, the least distance expected in them, and how long a blocked heading is avoided.</summary>
    const int FramesPerCheck = 30;
    const float MinimumAdvance = 2.5f;
    const int BlockedFrames = 40;

    /// <summary>
    /// A flame hurts what comes into it, not what stays in it: while it burns the bot lets go of the stick
    /// for one frame in this many, as a player who saw a boss stand in the fire unhurt would learn to.
    /// </summary>
    const int FramesPerBurst = 20;

    static readonly Vector2[] Directions = [.. Enumerable.Range(0, Headings).Select(i => Angle(i * MathF.Tau / Headings))];

    readonly BotSight sight = new();

    /// <summary>This frame's enemies within <see cref="AttentionRadius"/>, on the ground: looked up once, not for every heading and instant.</summary>
    readonly List<Vector2> nearby = [];
    Vector2 previous = Vector2.UnitX;
    bool seekingFuel;
    Vector2 lastPosition;
    int framesUntilCheck = FramesPerCheck;
    Vector2 blocked;
    int blockedFrames;
    int framesUntilButton;
    int flameFrames;

    public override void Act(World world, ScriptedInput input)
    {
        if (!sight.Look(world))
        {
            Drive(input, Vector2.Zero);
            Aim(input, Vector2.Zero);
            return;
        }
        var target = sight.NearestEnemy();
        var breather = sight.Match is { Flamethrower: true } && ++flameFrames % FramesPerBurst == 0;
        Aim(input, target is null || breather ? Vector2.Zero : BotSight.Heading(sight.Position, target.Transform.Position));
        Watch();
        previous = Choose();
        Drive(input, previous);
        Buttons(input);
    }

    /// <summary>The best of the sixteen headings this frame.</summary>
    Vector2 Choose()
    {
        var p = sight.Position;
        var speed = sight.Movement is { } m ? m.playerSpeed * 1.2f * m.boostSpeedMultiplier : 18f;
        var enemySpeed = EnemySpeed * (sight.Match?.EnemySpeed ?? 1f);
        var can = Fuel();
        var loop = LoopPoint(p);
        blockedFrames--;
        nearby.Clear();
        foreach (var enemy in sight.Enemies)
        {
            var e = BotSight.Ground(enemy.Transform.Position);
            if (Vector2.DistanceSquared(e, p) <= AttentionRadius * AttentionRadius)
            {
                nearby.Add(e);
            }
        }
        // With nobody within attention, the ones left (a slow boss, stragglers) are hunted down,
        // as a player would, or the day would never end.
        var destination = can ?? (nearby.Count == 0 && sight.NearestEnemy() is { } far ? BotSight.Ground(far.Transform.Position) : null);
        var best = previous;
        var highest = Note(previous, p, speed, enemySpeed, destination, loop) + Steadiness;
        foreach (var direction in Directions)
        {
            var note = Note(direction, p, speed, enemySpeed, destination, loop);
            if (note > highest)
            {
                highest = note;
                best = direction;
            }
        }
        return best;
    }

    /// <summary>The worth of a heading: along the loop (or toward the can, or a far enemy), minus the risks ahead on it.</summary>
    float Note(Vector2 direction, Vector2 p, float speed, float enemySpeed, Vector2? can, Vector2 loop)
    {
        var note = can is { } location ? Vector2.Dot(direction, Vector2.Normalize(location - p)) * 3f : Vector2.Dot(direction, loop) * 1.5f;
        if (blockedFrames > 0)
        {
            note -= MathF.Max(0f, Vector2.Dot(direction, blocked)) * 4f;
        }
        foreach (var t in Moments)
        {
            note -= Risk(p + (direction * speed * t), t * enemySpeed);
        }
        return note;
    }

    /// <summary>
    /// Along a loop round the middle, half as wide and deep as the arena, with a pull back onto it:
    /// the pack trails behind where the gun, aimed at the nearest, picks it off, and the spawns at the edges stay away.
    /// </summary>
    Vector2 LoopPoint(Vector2 p)
    {
        if (sight.Bounds() is not { } l)
        {
            return previous;
        }
        var centre = new Vector2(l.X + l.Z, l.Y + l.W) / 2;
        var radii = new Vector2(l.Z - l.X, l.W - l.Y) / 4;
        var u = (p - centre) / radii;
        var r = u.Length();
        if (r < 1e-3f)
        {
            return previous;
        }
        var heading = (new Vector2(-u.Y, u.X) / r) - (u / r * (r - 1f) * 2f);
        heading *= radii;
        return heading.LengthSquared() > 1e-6f ? Vector2.Normalize(heading) : previous;
    }

    /// <summary>
    /// How bad it is to be at <paramref name="q"/> once each enemy has run <paramref name="run"/>
    /// straight at it: its distance shrinks by that much, so headings toward or past an enemy score badly.
    /// </summary>
    float Risk(Vector2 q, float run)
    {
        var risk = Edge(q) + (sight.Blocked(q, RockMargin) ? 12f : 0f);
        foreach (var e in nearby)
        {
            var distance = Vector2.Distance(q, e) - run;
            if (distance < ContactRange)
            {
                risk += 10f;
            }
            else if (distance < DangerRadius)
            {
                var near = 1f - (distance / DangerRadius);
                risk += near * near * 3f;
            }
        }
        return risk;
    }

    /// <summary>Grows as the point nears and passes the arena's edge.</summary>
    float Edge(Vector2 q)
    {
        if (sight.Bounds() is not { } l)
        {
            return 0f;
        }
        static float Beyond(float inside) => inside < EdgeMargin ? (EdgeMargin - inside) / EdgeMargin * 4f : 0f;
        return Beyond(q.X - l.X) + Beyond(l.Z - q.X) + Beyond(q.Y - l.Y) + Beyond(l.W - q.Y);
    }

    /// <summary>The can to head for while the tank is low, or null.</summary>
    Vector2? Fuel()
    {
        if (sight.Vitals is not { } vitals)
        {
            return null;
        }
        var tank = vitals.FillConsumption();
        seekingFuel = seekingFuel ? tank < FullFuel : tank < LowFuel;
        return seekingFuel ? sight.NearestCan() : null;
    }

    /// <summary>
    /// Every half second: little headway while pushing means something unseen is in the way (a pack,
    /// a corner), so that heading is held against for a while and another is taken.
    /// </summary>
    void Watch()
    {
        if (--framesUntilCheck > 0)
        {
            return;
        }
        framesUntilCheck = FramesPerCheck;
        if (sight.Match is not { OutOfGas: true } && Vector2.Distance(sight.Position, lastPosition) < MinimumAdvance)
        {
            blocked = previous;
            blockedFrames = BlockedFrames;
        }
        lastPosition = sight.Position;
    }

    /// <summary>The shoulders, at most one press every few frames so the game sees each one.</summary>
    void Buttons(ScriptedInput input)
    {
        if (--framesUntilButton > 0 || sight.Guns is not { } weapons || sight.Enemies.Count == 0)
        {
            return;
        }
        if (!weapons.firingSecondary)
        {
            input.TapButton(GamepadButton.LeftShoulder);
            framesUntilButton = 10;
            return;
        }
        if (weapons.equipCooldownTimer <= 0 && (Pressed(3) || (sight.Vitals is { } vitals && vitals.FillLife() < 0.5f && Pressed(1))))
        {
            input.TapButton(GamepadButton.RightShoulder);
            framesUntilButton = 10;
        }
    }

    bool Pressed(int howMany)
    {
        var near = 0;
        foreach (var enemy in sight.Enemies)
        {
            if (Vector2.Distance(sight.Position, BotSight.Ground(enemy.Transform.Position)) < CrowdRadius && ++near >= howMany)
            {
                return true;
            }
        }
        return false;
    }

    static Vector2 Angle(float radians)
    {
        var (sine, cosine) = MathF.SinCos(radians);
        return new Vector2(cosine, sine);
    }
}
