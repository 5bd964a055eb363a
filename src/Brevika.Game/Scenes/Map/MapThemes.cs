/*
 * Pairs each place's name, art sheet and route with three functions, one for each piece of its
 * panorama. Nothing moves when a theme is made: the props appear only when a piece's function is
 * called with a Panorama. Coordinates count from the left edge of the whole sheet and not of the
 * piece, so the second functions work from about x 2000 and the third from about 4000. The
 * Panorama passed in must therefore have its origin in those same sheet coordinates.
 */
namespace Brevika.Game.Scenes;

/// <summary>The four places of the journey, and the props that move over the landmarks painted in their sheets.</summary>
static class MapThemes
{
    /// <summary>
    /// Each call builds new records, so two results share their routes but not their themes.
    /// </summary>
    public static MapTheme[] All() => [Village(), Orchard(), Canyon(), Peaks()];

    static MapTheme Village() => new("Bakery Village", "village", MapRoutes.Village,
    [
        view =>
        {
            view.Smoke(667, 380);
            view.Turning("sails", 1560, 500, degreesPerFrame: -0.5f);
            // A reach of 90 round x 60 puts the leftmost corner at -30, just beyond the sheet's
            // left edge.
            view.Circling("butterfly", 60, 880, 90);
            view.Glitter(1020, 900);
            view.Bird(700, 250);
            view.Cloud(1300, 190);
        },
        view =>
        {
            view.Duck(3020, 1044);
            view.Floating("balloon", 3060, 290);
            view.Glitter(2564, 420);
            view.Circling("butterfly", 2540, 880, 110);
            view.Bird(2300, 280);
        },
        view =>
        {
            view.Smoke(4350, 560, 0.35f);
            view.Circling("bee", 4990, 940, 120);
            view.Glitter(5560, 480);
            view.Cloud(4700, 230);
            view.Bird(5300, 260);
        },
    ]);

    static MapTheme Orchard() => new("Berry Orchard", "orchard", MapRoutes.Orchard,
    [
        view =>
        {
            view.Smoke(642, 420);
            view.Rocking("swing", 1684, 570, degrees: 14, seconds: 1.2f);
            view.Circling("butterfly", 1020, 930, 130);
            view.Bird(1500, 240);
        },
        view =>
        {
            view.Duck(2020, 1044);
            view.Prop("waterwheel", 3690, 706, 0.9f).Add(new RotateRound { IsCustomSpeed = true, Speed = -0.8f });
            view.Circling("butterfly", 3020, 930, 120);
            view.Floating("balloon", 2860, 280, 0.85f);
            view.Cloud(3300, 220);
        },
        view =>
        {
            view.Circling("bee", 4560, 540, 190);
            view.Circling("bee", 4680, 680, 90);
            view.Circling("bee", 5020, 950, 150);
            view.Bird(5400, 270);
            view.Cloud(4700, 200);
        },
    ]);

    static MapTheme Canyon() => new("Chocolate Canyon", "canyon", MapRoutes.Canyon,
    [
        view =>
        {
            // Two rows of streaks at the same x, 160 sheet units or 1.6 world units apart.
            foreach (float y in (float[])[536, 696])
            {
                view.Prop("streaks", 560, y).Add(new ArrowPanelAnimation { front = true, AnimationSpeed = 0.9f });
            }

            view.Patrolling("raft", 1020, 1066, reach: 40, seconds: 4, scale: 0.8f);
            view.Glow(1560, 686, 1.5f);
            view.Cloud(1200, 170);
        },
        view =>
        {
            // The x given is the middle of the run: the cart starts at 2020 - 136 = 1884 and turns
            // back at 2156.
            view.Patrolling("ore-cart", 2020, 1068, reach: 136, seconds: 3, scale: 0.9f);
            view.Smoke(2440, 404);
            view.Smoke(2506, 444, 0.35f);
            view.Turning("gear", 2680, 610, degreesPerFrame: 1);
            // Turns against the gear above, and faster because it is smaller: 1.5 * 0.66 = 0.99,
            // close to the other's 1 * 1, so the rims move at about the same speed.
            view.Turning("gear", 2690, 706, degreesPerFrame: -1.5f, scale: 0.66f);
            view.Floating("balloon", 3100, 250, 0.8f);
            view.Glitter(3560, 450);
        },
        view =>
        {
            // The 0.85 goes into the sprite's width and not into the object's scale, so the
            // flicker multiplies it: at its far end the flame is 0.85 * 0.88 = 0.748 of the art's
            // width.
            view.Prop("flame", 4097, 1092, 0.85f).ScaleTo((0.88f, 1.15f), 0.3f, Ease.InOutSine).PingPong();
            view.Smoke(4530, 440, 0.35f);
            view.Patrolling("raft", 5020, 1066, reach: 40, seconds: 4, scale: 0.8f);
            view.Glow(5560, 486, 2.4f);
            view.Smoke(5560, 470, 0.8f);
        },
    ]);

    static MapTheme Peaks() => new("Frosting Peaks", "peaks", MapRoutes.Peaks,
    [
        view =>
        {
            view.Snowfall(0, 2000);
            view.Smoke(652, 430);
            view.Skater(1020, 1066);
            view.Glow(1560, 402, 3);
        },
        view =>
        {
            view.Snowfall(2000, 4000);
            view.Rocking("penguin", 2650, 850, degrees: 8, seconds: 0.5f, scale: 0.75f);
            view.Glitter(3560, 420);
            view.Glitter(3990, 940);
            view.Floating("balloon", 3000, 270, 0.8f);
        },
        view =>
        {
            // Snowfall sets an emitter every 400 units and leaves out the right end, so this makes
            // seven, from 4000 to 6400, against five for each of the other pieces.
            view.Snowfall(4000, 6600);
            view.Skater(5020, 1066);
            view.Glitter(5560, 380);
            view.Firework(5340, 260, 0xffe14d, period: 1.9f);
            // The unequal periods keep the rockets out of step: counted from a common start, they
            // burst together only every 49.4 seconds, after 26 and 19 bursts.
            view.Firework(5790, 220, 0xff8fb8, period: 2.6f);
        },
    ]);
}
