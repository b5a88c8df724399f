/*
 * Runs whole worlds step by step and checks how agents steer: round obstacles, apart from each
 * other, and towards a target that moves or is swapped. Each test resets the world, places objects
 * with NavFixtures or by hand, advances time with Step or Run, and then reads positions, speeds or
 * the collision log. The grid is baked inside Arena, so tests that skip Arena set none.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Physics;
using static Wreckridge.Tests.Navigation.NavFixtures;
using static Wreckridge.Tests.Physics.PhysicsFixtures;

namespace Wreckridge.Tests.Navigation;

public class NavAgentTests
{
    [Fact]
    public void Agents_reach_the_vehicle_around_an_obstacle_without_entering_it()
    {
        var world = World.Reset();
        // Spans X -12 to 12 and Z -1 to 1, across the straight way of the six agents, who start at
        // X -5 to 5.
        var obstacle = (Center: new Vector3(0, 1, 0), Size: new Vector3(24, 2, 2));
        Arena(world, obstacle);
        var vehicle = Vehicle(new Vector3(0, 0, 10));
        var log = new List<string>();
        var agents = Enumerable.Range(0, 6).Select(i => Enemy($"e{i}", new Vector3(-5 + 2 * i, 0, -10), vehicle.Transform, log)).ToList();

        for (var t = 0f; t < 8f; t += Frame)
        {
            world.Step(Frame);
            foreach (var agent in agents)
            {
                var p = agent.Transform.Position;
                // Checked after every step, because an agent that passed through would look fine
                // at the end. The limits reach 0.4 beyond the obstacle on each side, so an agent's
                // centre must stay out of that border too.
                Assert.False(MathF.Abs(p.X) < 12.4f && MathF.Abs(p.Z) < 1.4f, $"{agent.GameObject.Name} inside the obstacle at {p}");
            }
        }

        foreach (var agent in agents)
        {
            Assert.Contains($"{agent.GameObject.Name} collision vehicle", log);
        }
    }

    [Fact]
    public void An_agent_that_cannot_move_stands_still_until_it_may()
    {
        var world = World.Reset();
        Arena(world);
        var vehicle = Vehicle(new Vector3(0, 0, 10));
        var agent = Enemy("e", new Vector3(0, 0, -10), vehicle.Transform, []);
        agent.CanMove = false;

        Run(world, 1f);
        Assert.Equal(new Vector3(0, 0, -10), agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.CanMove = true;
        Run(world, 1f);
        // From Z = -10, one second at 8.5 ends at -1.5; the range allows one unit either way.
        Assert.InRange(agent.Transform.Position.Z, -2.5f, -0.5f);
        Assert.Equal(EnemySpeed, agent.Velocity.Length(), 2);
    }

    [Fact]
    public void A_black_hole_pulls_agents_off_the_vehicle_and_releasing_them_sends_them_back()
    {
        var world = World.Reset();
        Arena(world, (new Vector3(0, 1, 4), new Vector3(10, 2, 1)));
        var vehicle = Vehicle(new Vector3(0, 0, 15));
        // Built inactive, so nothing is caught until SetActive; by then the agents have had one
        // step of heading for the vehicle.
        var hole = new GameObject("hole", active: false);
        hole.Transform.Position = new Vector3(-12, 0, -8);
        hole.AddComponent(new SphereCollider { Radius = 9, IsTrigger = true });
        hole.AddComponent(new Pull { Vehicle = vehicle.Transform });
        var log = new List<string>();
        // These start within about 6.4 of the hole, inside its radius of 9, while far is over 24
        // away and is not caught.
        var near = Enumerable.Range(0, 4).Select(i => Enemy($"near{i}", new Vector3(-10 + i, 0, -12), vehicle.Transform, log)).ToList();
        var far = Enemy("far", new Vector3(12, 0, -2), vehicle.Transform, log);

        world.Step(Frame);
        hole.SetActive(true);
        Run(world, 3f);

        var navigation = world.System<NavigationSystem>();
        Assert.NotNull(navigation.FindField(hole.Transform));
        Assert.NotNull(navigation.FindField(vehicle.Transform));
        foreach (var agent in near)
        {
            Assert.InRange(FlatDistance(agent.Transform.Position, hole.Transform.Position), 0, 2.5f);
            Assert.Equal(EnemySpeed * 1.75f, agent.MaxSpeed, 3);
        }
        Assert.Contains("far collision vehicle", log);

        // Deactivating runs Pull.OnDisable, which gives the agents back their speed and the
        // vehicle as target.
        hole.SetActive(false);
        Run(world, 6f);
        foreach (var agent in near)
        {
            Assert.Equal(EnemySpeed, agent.MaxSpeed);
            Assert.Contains($"{agent.GameObject.Name} collision vehicle", log);
            Assert.InRange(FlatDistance(agent.Transform.Position, vehicle.Transform.Position), 0, 4f);
        }
    }

    /// <summary>
    /// No grid and no colliders are added here, so the spreading has to come from the navigation
    /// itself. At speed 4 the agents cover about 8 of the 30 units in two seconds, so they are
    /// still on their way.
    /// </summary>
    [Fact]
    public void Agents_started_on_one_spot_spread_apart_on_their_way()
    {
        var world = World.Reset();
        var navigation = world.System<NavigationSystem>();
        var target = new GameObject("target");
        target.Transform.Position = new Vector3(0, 0, 30);
        var agents = Enumerable.Range(0, 8).Select(_ =>
        {
            var gameObject = new GameObject("agent");
            gameObject.AddComponent(new NavDestination { Target = target.Transform });
            return gameObject.AddComponent(new NavAgent { MaxSpeed = 4 });
        }).ToList();

        Run(world, 2f);

        var closest = agents.SelectMany((a, i) => agents.Skip(i + 1).Select(b => FlatDistance(a.Transform.Position, b.Transform.Position))).Min();
        Assert.True(closest > 0.8f, $"closest pair {closest}");
        Assert.Equal(8, navigation.Agents.Count);
    }

    /// <summary>
    /// A crowd closing on one spot stops walking into the bodies it already overlaps, so it does not
    /// pack tighter the bigger it is (before, everyone kept walking in and the pile sank into itself).
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_crowd_closing_on_one_spot_keeps_out_of_its_own_bodies(int count)
    {
        var world = World.Reset();
        world.System<NavigationSystem>();
        var target = new GameObject("target");
        var agents = Enumerable.Range(0, count).Select(i =>
        {
            var gameObject = new GameObject("agent");
            var angle = i * 2.399963f;
            // Agents start on a widening ring, the last of 240 at 12 + 239 × 0.05 = 23.95 from the
            // target, under three seconds away at 8.5.
            gameObject.Transform.Position = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (12 + i * 0.05f);
            gameObject.AddComponent(new NavDestination { Target = target.Transform });
            return gameObject.AddComponent(new NavAgent { MaxSpeed = EnemySpeed, Radius = i % 10 == 0 ? 1.2f : 0.5f });
        }).ToList();

        Run(world, 6f);

        var deepest = 0f;
        for (var a = 0; a < count; a++)
        {
            for (var b = a + 1; b < count; b++)
            {
                var overlap = agents[a].Radius + agents[b].Radius - FlatDistance(agents[a].Transform.Position, agents[b].Transform.Position);
                // Overlap is negative for bodies that are apart, so Max with the starting 0
                // ignores them. Two radii of 0.5 at distance 0.7 give 0.3 / 1.0 = 0.3, within the
                // limit.
                deepest = MathF.Max(deepest, overlap / (agents[a].Radius + agents[b].Radius));
            }
        }
        // Two agents closing head-on still come one step's move each into one another: 2 × 8.5 × 0.02 of the smallest pair's 1.0.
        Assert.True(deepest < 0.4f, $"deepest overlap {deepest:P0} of the two radii");
    }

    [Fact]
    public void The_field_follows_its_target_into_another_cell_and_an_agent_slides_along_a_wall()
    {
        var world = World.Reset();
        var navigation = Arena(world, (new Vector3(0, 1, 0), new Vector3(30, 2, 1)));
        var target = new GameObject("target");
        target.Transform.Position = new Vector3(10.5f, 0, 10.5f);
        var agent = new GameObject("agent");
        agent.Transform.Position = new Vector3(-10, 0, -3);
        agent.AddComponent(new NavDestination { Target = target.Transform });
        var nav = agent.AddComponent(new NavAgent { MaxSpeed = 5 });

        Run(world, 0.1f);
        // The same field object is read before and after the move, so it has to be updated in
        // place, not replaced.
        var field = navigation.FindField(target.Transform)!;
        var before = field.TargetCell;
        target.Transform.Position = new Vector3(12.5f, 0, 10.5f);
        Run(world, 0.1f);
        Assert.NotEqual(before, field.TargetCell);
        Assert.Equal(navigation.Grid!.NearestCell(target.Transform.Position), field.TargetCell);

        Run(world, 1f);
        var p = nav.Transform.Position;
        // The wall's near face is at Z = -0.5, so the agent must keep at least 0.9 from it while X
        // grows by more than 3 from -10.
        Assert.InRange(p.Z, -3f, -1.4f);
        Assert.True(p.X > -7f, $"slid to {p}");
    }
}
