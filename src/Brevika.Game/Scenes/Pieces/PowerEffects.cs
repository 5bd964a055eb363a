namespace Brevika.Game.Scenes;

/// <summary>The templates of what the powers throw across the board.</summary>
public static class PowerEffects
{
    /// <summary>How far a line's rockets fly: across the whole board from any cell.</summary>
    const float Reach = 27;

    const float FlightSeconds = 0.55f;

    /// <summary>Two rockets that fly apart along an angle and draw a band of light between them.</summary>
    public static Template Line(string name, float angle) => new(name, effect =>
    {
        effect.Add<HorizontalPieceAnim>();
        effect.EndAfter(1.1f);
        var launcher = effect.AddChild("Launcher", z: -1);
        launcher.Angle = angle;
        effect.Add(new LineSweep { Launcher = launcher });

        var band = launcher.AddLayer("Band");
        band.Add(new Sprite { Picture = "effects/powers/line", Size = new(2 * Reach, 2.8f), Stretch = true });
        var sweep = new Clip("Sweep", 0.7f) { Ease = Ease.Linear }
            .Scale(band, (0, 0.06f, 1.2f), (0.2f, 0.45f, 1.1f), (FlightSeconds, 1, 0.35f), (0.7f, 1, 0))
            .Fade(band, (0.35f, 1), (0.7f, 0));
        foreach (int side in new[] { -1, 1 })
        {
            var rocket = launcher.AddLayer("Rocket");
            rocket.Add(new Sprite { Picture = "effects/powers/rocket", Size = new(6, 2), Pivot = new(0.72f, 0.5f), FlipX = side < 0 });
            rocket.Add(new Particles
            {
                Pictures = [EffectLayers.Particle("sparkle"), EffectLayers.Particle("star")],
                Colours = [0xffffff, 0xfff36b, 0xff9cd0],
                Size = new(1.4f),
                Rate = 60,
                Seconds = FlightSeconds,
                Life = (0.3f, 0.55f),
                Speed = (1, 4),
                Width = (0.5f, 1.2f),
                EndScale = 0.2f,
                Spin = (-200, 200),
                LeavesTrail = true,
            });
            sweep.Move(rocket, (0, side * 0.5f, 0), (FlightSeconds, side * Reach, 0))
                .Fade(rocket, (FlightSeconds - 0.1f, 1), (FlightSeconds + 0.1f, 0));
        }

        launcher.AddBloom("flash", Colour.White, 2.5f, 4.5f, 0.22f);
        effect.Add(new Animator(sweep));
    });

    /// <summary>A ball of fire and a shock ring, with a splash of particles that take the piece's colour.</summary>
    public static Template Bomb() => new("BombBlast", effect =>
    {
        effect.EndAfter(1);
        var splash = effect.AddSparks("puff", [Colour.White], 14, 3, 3.6f);
        splash.EndScale = 0.7f;
        splash.Owner.AddSparks("bubble", [Colour.White], 12, 1.1f, 5).Owner.Name = "Bubbles PS";
        effect.AddDebris("drop", [Colour.White], 16, 1, speed: 22);
        AddFireball(effect, 8.2f);
    });

    /// <summary>The shock wave that empties the whole board.</summary>
    public static Template Wave() => new("RainbowWave", effect =>
    {
        effect.EndAfter(1.6f);
        effect.AddBloom("glow", 0xfff6d0, 30, 70, 0.6f);
        effect.AddBloom("rays", Colour.White, 14, 60, 0.8f).Spin = 60;
        for (int i = 0; i < EffectLayers.Party.Length; i++)
        {
            effect.AddBloom("ring", EffectLayers.Party[i], 3, 56, 0.75f).StartDelay = 0.055f * i;
        }

        effect.AddSparks("star", EffectLayers.Party, 40, 1.9f, 15).Life = (0.7f, 1.3f);
    });

    /// <summary>The timer bomb going off in the middle of the board.</summary>
    public static Template TimerBomb() => new("TimerBombBlast", effect =>
    {
        effect.Add<LooseCopyTimer>();
        var centre = effect.AddChild("Centre", -0.3f, 4.3f, -15);
        var smoke = centre.AddSparks("puff", [0x4a4260, 0x6f6688, 0x9a92b0], 26, 8, 9);
        (smoke.Life, smoke.EndScale, smoke.Lift) = ((0.9f, 1.6f), 1.2f, 3);
        centre.AddSparks("shard", [0x3d3557, 0xff6a2a, 0xffe23e], 30, 1.8f, 15);
        AddFireball(centre, 21);
        effect.Add(new Animator(new Clip("Bang", 0.02f).AtEnd(() => AudioClipManager.Instance.Play(InGameSounds.BoomEffect))));
    });

    /// <summary>A colour beam. Its second child is the head, which the power sends to its piece.</summary>
    public static Template Beam() => new("ColourBeam", beam =>
    {
        var ribbon = beam.AddPanel("Body", "effects/powers/beam", 0, 1.3f);
        var head = beam.AddChild("Head");
        var ring = head.AddSprite("Ring", "effects/powers/beam-head", 3.2f, z: -2).Owner;
        beam.Add(new BeamBody { Ribbon = ribbon, Head = head });
        beam.Add(new Animator(new Clip("Crackle", 0.24f, loops: true)
            .Scale(ribbon.Owner, (0, 1, 1), (0.12f, 1, 0.65f), (0.24f, 1, 1))
            .Scale(ring, (0, 0.92f, 0.92f), (0.12f, 1.06f, 1.06f), (0.24f, 0.92f, 0.92f))));
    });

    /// <summary>A piece becoming a special. One that a match makes is not timed by its caller, so it ends by itself.</summary>
    public static Template Sparkle(string name, bool endsByItself) => new(name, effect =>
    {
        if (endsByItself)
        {
            effect.EndAfter(0.8f);
        }
        else
        {
            effect.Add<LooseCopyTimer>();
        }

        effect.AddBloom("rays", 0xfff6b0, 3.5f, 7, 0.5f).Spin = 120;
        effect.AddBloom("ring", Colour.White, 1.5f, 5.5f, 0.35f);
        effect.AddSparks("sparkle", [0xffffff, 0xfff36b], 9, 1.4f, 2.4f);
    });

    static void AddFireball(SceneObject effect, float width)
    {
        var ring = effect.AddLayer("Shock");
        ring.Show(EffectLayers.Particle("ring"), width * 1.5f).Tint = 0xfff3c4;
        var fire = effect.AddLayer("Fire");
        fire.Show("effects/powers/blast", width);
        effect.Add(new Animator(new Clip("Blast", 0.5f) { Ease = Ease.OutCubic }
            .Scale(fire, (0, 0.25f, 0.25f), (0.16f, 1, 1), (0.5f, 1.15f, 1.15f))
            .Turn(fire, (0, 0), (0.5f, 25))
            .Fade(fire, (0.2f, 1), (0.5f, 0))
            .Scale(ring, (0, 0.15f, 0.15f), (0.5f, 1, 1))
            .Fade(ring, (0.2f, 1), (0.5f, 0))));
    }
}
