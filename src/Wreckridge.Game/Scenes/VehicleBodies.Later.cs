/*
 * Assembles five of the catalogue's bodies from coloured primitives; Build calls these methods for
 * designs 5 to 8, and the interceptor for any number without a case of its own. Each puts its body
 * pieces under the first holder and its running gear under the second, using Sides (-1 and 1) to
 * mirror pairs across the centre line. Positions are the pieces' centres, so a top is the centre
 * plus half the height. Each returned Frame repeats such sums as plain numbers, so resizing the
 * piece under the turret or at the flanks means updating it by hand.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>The bodies bought later: the muscle car, the wrecker truck, the rally car, the light tank and the interceptor.</summary>
static partial class VehicleBodies
{
    /// <summary>Long and low: a long bonnet with a scoop and stripes, a cabin set far back, a spoiler and fat rear tyres.</summary>
    static Frame MuscleCar(GameObject b, GameObject w, Color c)
    {
        Part(b, "Hull", Primitives.Cube, c, new(0f, 0.68f, 0f), new(2.2f, 0.52f, 4.3f));
        Part(b, "Bonnet", Primitives.Wedge, c, new(0f, 1.03f, 1.1f), new(2.0f, 0.22f, 1.9f));
        Part(b, "Scoop", Primitives.Cube, Trim, new(0f, 1.18f, 0.95f), new(0.6f, 0.2f, 0.8f));
        foreach (var side in Sides)
        {
            // The hull's top is at 0.68 + 0.26 = 0.94 and the stripe's underside at 0.95, so the
            // stripes lie just clear of the paint and the surfaces don't flicker through each
            // other.
            Part(b, "Stripe", Primitives.Cube, Cream, new(0.45f * side, 0.96f, 0f), new(0.22f, 0.02f, 4.3f));
            Part(b, "Spoiler post", Primitives.Cube, Trim, new(0.8f * side, 1.1f, -1.95f), new(0.1f, 0.35f, 0.1f));
            Part(b, "Exhaust", Primitives.Cylinder, Metal, new(0.6f * side, 0.5f, -2.2f), new(0.2f, 0.3f, 0.2f), Turned(90f, 0f, 0f));
        }
        Part(b, "Cabin", Primitives.Cube, Shade(c, -0.15f), new(0f, 1.18f, -0.75f), new(1.8f, 0.5f, 1.5f));
        // The cabin's front face is at z = 0, so the glass shows by standing 0.045 proud of it.
        Part(b, "Windscreen", Primitives.Cube, Glass, new(0f, 1.2f, 0.02f), new(1.6f, 0.4f, 0.05f));
        Part(b, "Spoiler", Primitives.Cube, Trim, new(0f, 1.3f, -1.95f), new(2.1f, 0.08f, 0.45f));
        Part(b, "Grille", Primitives.Cube, Trim, new(0f, 0.7f, 2.16f), new(1.8f, 0.28f, 0.05f));
        Lamps(b, 0.8f, 0.72f, 2.16f, 0.26f, round: true);
        foreach (var side in Sides)
        {
            // Wheel is called per axle because Wheel4 gives all four the same size, and here the
            // rear pair is larger, wider and set further out.
            Wheel(w, 1.1f * side, 1.45f, 0.44f, 0.44f);
            Wheel(w, 1.14f * side, -1.4f, 0.56f, 0.66f);
        }
        // The turret stands on the cabin: 1.18 + 0.25 = 1.43. The flank is half the hull's width
        // of 2.2.
        return new(1.43f, 1.1f);
    }

    /// <summary>A long truck on six wheels: a tall cab with roof beacons, a flat deck and a crane boom with its hook.</summary>
    static Frame Wrecker(GameObject b, GameObject w, Color c)
    {
        Part(b, "Frame", Primitives.Cube, Metal, new(0f, 0.85f, -0.1f), new(2.1f, 0.45f, 5.0f));
        Part(b, "Cab", Primitives.Cube, c, new(0f, 1.75f, 1.55f), new(2.3f, 1.35f, 1.6f));
        Part(b, "Windscreen", Primitives.Cube, Glass, new(0f, 1.95f, 2.36f), new(2.0f, 0.55f, 0.05f));
        // One slab runs right through the cab; being 0.04 wider, it shows 0.02 of glass on each
        // side.
        Part(b, "Side windows", Primitives.Cube, Glass, new(0f, 1.95f, 1.7f), new(2.34f, 0.45f, 0.9f));
        Part(b, "Deck", Primitives.Cube, Shade(c, -0.35f), new(0f, 1.22f, -1.05f), new(2.3f, 0.26f, 2.9f));
        Part(b, "Boom foot", Primitives.Cube, Metal, new(0f, 1.6f, -0.2f), new(0.7f, 0.5f, 0.7f));
        // Tilted by 18 degrees, the half length of 1.25 reaches about 1.19 along z, which puts the
        // rear end near -2.54, in line with the cable and hook at -2.55. Changing the tilt or
        // length means moving those too.
        Part(b, "Boom", Primitives.Cube, c, new(0f, 2.05f, -1.35f), new(0.34f, 0.34f, 2.5f), Turned(-18f, 0f, 0f));
        Part(b, "Cable", Primitives.Cube, Trim, new(0f, 2.0f, -2.55f), new(0.06f, 0.9f, 0.06f));
        Part(b, "Hook", Primitives.Cube, Metal, new(0f, 1.5f, -2.55f), new(0.3f, 0.25f, 0.2f));
        Part(b, "Bull bar", Primitives.Cube, Metal, new(0f, 1.05f, 2.5f), new(2.3f, 0.55f, 0.14f));
        foreach (var side in Sides)
        {
            Part(b, "Beacon", Primitives.Cube, Color.Hex("#FF8A00"), new(0.7f * side, 2.5f, 1.9f), new(0.3f, 0.16f, 0.3f));
            Part(b, "Stack", Primitives.Cylinder, Metal, new(1.05f * side, 2.2f, 0.7f), new(0.18f, 1.1f, 0.18f));
            // Three axles a side make the six wheels. The rear two are 1.2 apart and the tyres 1.1
            // across, so a radius above 0.6 would make them overlap.
            foreach (var z in (ReadOnlySpan<float>)[1.6f, -0.55f, -1.75f])
            {
                Wheel(w, 1.15f * side, z, 0.55f, 0.5f);
            }
        }
        Lamps(b, 0.85f, 1.4f, 2.36f, 0.26f, round: false);
        // The turret rests on the boom foot, whose top is 1.6 + 0.25 = 1.85, not on the lower
        // deck.
        return new(1.85f, 1.15f);
    }

    /// <summary>A stubby hatchback on flared arches with a tall rear wing, a roof scoop, a bank of lamps and mud flaps.</summary>
    static Frame RallyCar(GameObject b, GameObject w, Color c)
    {
        Part(b, "Hull", Primitives.Cube, c, new(0f, 0.82f, 0f), new(1.9f, 0.6f, 3.4f));
        Part(b, "Cabin", Primitives.Cube, c, new(0f, 1.42f, -0.35f), new(1.7f, 0.62f, 1.9f));
        Part(b, "Windscreen", Primitives.Cube, Glass, new(0f, 1.45f, 0.61f), new(1.5f, 0.44f, 0.05f));
        Part(b, "Side windows", Primitives.Cube, Glass, new(0f, 1.48f, -0.35f), new(1.74f, 0.32f, 1.5f));
        // The half turn about Y makes this wedge face the opposite way to the wedges used for
        // bonnets and noses.
        Part(b, "Roof scoop", Primitives.Wedge, Trim, new(0f, 1.82f, 0.1f), new(0.5f, 0.2f, 0.6f), Turned(0f, 180f, 0f));
        Part(b, "Wing", Primitives.Cube, Trim, new(0f, 2.12f, -1.5f), new(2.3f, 0.08f, 0.6f));
        Part(b, "Lamp bar", Primitives.Cube, Trim, new(0f, 1.2f, 1.68f), new(1.6f, 0.3f, 0.1f));
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at x = -0.6, -0.2, 0.2 and 0.6, leaving 0.1 between lamps 0.3 wide, all
            // within the bar's half width of 0.8. The quarter turn points their round faces
            // forward.
            Part(b, "Rally lamp", Primitives.Cylinder, Lamp, new(-0.6f + (0.4f * i), 1.2f, 1.74f), new(0.3f, 0.06f, 0.3f), Turned(90f, 0f, 0f));
        }
        foreach (var side in Sides)
        {
            Part(b, "Wing post", Primitives.Cube, Trim, new(0.75f * side, 1.85f, -1.5f), new(0.1f, 0.5f, 0.12f));
            // Reaches out to 1.175 against the hull's 0.95, which gives the flare; the returned
            // flank of 1.17 follows the arches, not the hull.
            Part(b, "Arch", Primitives.Cube, Shade(c, -0.25f), new(1.0f * side, 1.0f, 1.1f), new(0.35f, 0.3f, 1.1f));
            Part(b, "Rear arch", Primitives.Cube, Shade(c, -0.25f), new(1.0f * side, 1.0f, -1.1f), new(0.35f, 0.3f, 1.1f));
            Part(b, "Mud flap", Primitives.Cube, Trim, new(1.05f * side, 0.45f, -1.75f), new(0.4f, 0.5f, 0.05f));
            Part(b, "Roundel", Primitives.Cylinder, Cream, new(0.96f * side, 0.9f, 0f), new(0.55f, 0.05f, 0.55f), Turned(0f, 0f, 90f));
        }
        Wheel4(w, 1.05f, 1.1f, -1.1f, 0.45f, 0.48f);
        return new(1.73f, 1.17f);
    }

    /// <summary>Tracks with road wheels in place of tyres, a sloped front plate and a broad turret housing.</summary>
    static Frame LightTank(GameObject b, GameObject w, Color c)
    {
        Part(b, "Hull", Primitives.Cube, c, new(0f, 0.95f, -0.3f), new(2.1f, 0.7f, 3.4f));
        // Its back meets the hull's front at z = 1.4 with equal width and height, so the slope
        // continues the hull without a step.
        Part(b, "Glacis", Primitives.Wedge, c, new(0f, 0.95f, 1.75f), new(2.1f, 0.7f, 0.7f));
        Part(b, "Turret housing", Primitives.Cylinder, Shade(c, 0.12f), new(0f, 1.5f, -0.4f), new(1.7f, 0.45f, 1.7f));
        Part(b, "Engine deck", Primitives.Cube, Shade(c, -0.3f), new(0f, 1.32f, -1.6f), new(1.6f, 0.1f, 0.7f));
        foreach (var side in Sides)
        {
            // Tracks and guards go under the wheels' holder, not the body's, so they stay apart
            // from the body when it is shaken.
            Part(w, "Track", Primitives.Cube, Tyre, new(1.3f * side, 0.45f, 0f), new(0.6f, 0.85f, 4.2f));
            Part(w, "Track guard", Primitives.Cube, Shade(c, -0.2f), new(1.3f * side, 0.92f, 0f), new(0.66f, 0.08f, 4.3f));
            for (var i = 0; i < 4; i++)
            {
                // Spaced 0.93 apart, from z = -1.4 to 1.39. The track's outer face is at 1.6, so
                // centring the thin discs on 1.61 leaves them showing.
                Part(w, "Road wheel", Primitives.Cylinder, Metal, new(1.61f * side, 0.4f, -1.4f + (0.93f * i)), new(0.6f, 0.05f, 0.6f), Turned(0f, 0f, 90f));
            }
        }
        // The flank is the tracks' outer face, 1.3 + 0.3 = 1.6, since they stand well outside the
        // hull's 1.05.
        return new(1.72f, 1.6f);
    }

    /// <summary>A low wedge with a bubble canopy, two tail fins and twin jet nozzles glowing at the back.</summary>
    static Frame Interceptor(GameObject b, GameObject w, Color c)
    {
        Part(b, "Nose", Primitives.Wedge, c, new(0f, 0.75f, 1.4f), new(2.0f, 0.6f, 2.0f));
        Part(b, "Hull", Primitives.Cube, c, new(0f, 0.75f, -0.9f), new(2.2f, 0.6f, 2.6f));
        Part(b, "Canopy", Primitives.Sphere, Glass, new(0f, 1.05f, 0.55f), new(1.0f, 0.55f, 1.4f));
        foreach (var side in Sides)
        {
            // Only the roll is multiplied by side, so the fins lean in mirrored directions while
            // sharing the same pitch.
            Part(b, "Fin", Primitives.Cube, Shade(c, -0.25f), new(0.85f * side, 1.4f, -1.75f), new(0.1f, 0.8f, 0.9f), Turned(-20f, 0f, -15f * side));
            Part(b, "Side pod", Primitives.Cube, Shade(c, -0.35f), new(1.28f * side, 0.6f, -0.6f), new(0.4f, 0.3f, 2.4f));
            var nozzle = Part(b, "Nozzle", Primitives.Cylinder, Metal, new(0.55f * side, 0.8f, -2.3f), new(0.55f, 0.3f, 0.55f), Turned(90f, 0f, 0f));
            // As a child of the nozzle, the glow is measured in the nozzle's turned and scaled
            // space: 0.7 × 0.55 = 0.385 across, and -0.2 along y becomes a shift of 0.06 towards
            // the rear, enough to bring it just past the nozzle's end.
            Part(nozzle, "Jet glow", Primitives.Cylinder, Color.Hex("#7DF9FF"), new(0f, -0.2f, 0f), new(0.7f, 0.7f, 0.7f));
        }
        Part(b, "Splitter", Primitives.Cube, Trim, new(0f, 0.48f, 2.3f), new(2.1f, 0.08f, 0.3f));
        foreach (var side in Sides)
        {
            Wheel(w, 1.1f * side, 1.2f, 0.38f, 0.36f);
            Wheel(w, 1.1f * side, -1.3f, 0.42f, 0.42f);
        }
        // The hull's top is 0.75 + 0.3 = 1.05 and its half width 1.1; the side pods, which sit
        // lower and reach 1.48, are not counted in the flank.
        return new(1.05f, 1.1f);
    }
}
