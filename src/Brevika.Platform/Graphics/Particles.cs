namespace Brevika.Platform.Graphics;

/// <summary>
/// A burst or a stream of small pictures, born anywhere within <see cref="Graphic.Size"/>. A particle's place follows from its
/// number and age, so nothing is simulated and an undrawn game pays nothing for it.
/// </summary>
public sealed class Particles : Graphic
{
    const int TrailFrames = 128;

    double startedAt = double.NaN;
    float streamEndsAt;
    uint seed;
    Vector2[]? trail;

    public Picture[] Pictures { get; set; } = [];

    /// <summary>Each particle takes one of these, times the tint.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>How many are born at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born each second, for <see cref="Seconds"/>.</summary>
    public float Rate { get; set; }

    public float Seconds { get; set; } = float.PositiveInfinity;
    public float StartDelay { get; set; }
    public Spread Life { get; set; } = 1;
    public Spread Speed { get; set; }

    /// <summary>The direction of flight in degrees: 0 is right, 90 is up.</summary>
    public Spread Heading { get; set; } = (0, 360);

    /// <summary>Upward acceleration; negative makes them fall.</summary>
    public float Lift { get; set; }

    /// <summary>How quickly they lose their first speed, per second.</summary>
    public float Drag { get; set; }

    public Spread Width { get; set; } = 1;

    /// <summary>The size at the end of its life, as a multiple of the first.</summary>
    public float EndScale { get; set; } = 1;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each picture's right side towards its heading.</summary>
    public bool FacesHeading { get; set; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public float FadeIn { get; set; }

    public float FadeOut { get; set; } = 0.4f;
    public bool Glows { get; set; }

    /// <summary>Particles stay where they were born when the object moves on.</summary>
    public bool LeavesTrail { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Whether any particle is still showing or to come.</summary>
    public bool IsPlaying => Age < (Rate > 0 ? streamEndsAt : 0) + Life.Max;

    float Age => (float)(Clock.Seconds - startedAt);

    /// <summary>Starts again from nothing.</summary>
    public void Play()
    {
        startedAt = Clock.Seconds + StartDelay;
        streamEndsAt = Seconds;
        seed = (uint)(Clock.Frame * 7919 + (long)(Owner.X * 131 + Owner.Y * 977) + Burst);
        if (LeavesTrail)
        {
            Array.Fill(trail ??= new Vector2[TrailFrames], Owner.Position.XY());
        }
    }

    /// <summary>Ends the stream and lets the living particles finish.</summary>
    public void Stop() => streamEndsAt = MathF.Min(streamEndsAt, Age);

    public void Clear() => startedAt = double.NaN;

    protected override void OnWake() => trail = null;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Clear();

    protected internal override void OnFrame()
    {
        if (trail is not null)
        {
            trail[Clock.Frame % TrailFrames] = Owner.Position.XY();
        }
    }

    internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Colour tint)
    {
        float age = Age;
        if (!IsPlaying || age < 0 || Pictures.Length == 0)
        {
            return;
        }

        for (int i = 0; i < Burst && age < Life.Max; i++)
        {
            DrawOne(painter, toScreen, tint, ~i, age);
        }

        for (int i = (int)MathF.Max(0, (age - Life.Max) * Rate); i < MathF.Min(age, streamEndsAt) * Rate; i++)
        {
            DrawOne(painter, toScreen, tint, i, age - i / Rate);
        }
    }

    void DrawOne(IPainter painter, in Matrix3x2 toScreen, Colour tint, int number, float age)
    {
        uint state = seed + (uint)number * 0x9E3779B9;
        float spent = age / Life.At(Next(ref state));
        if (spent >= 1)
        {
            return;
        }

        float heading = Heading.At(Next(ref state));
        float travelled = Speed.At(Next(ref state)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var place = (new Vector2(Next(ref state), Next(ref state)) - Pivot) * Size
            + new Vector2(float.CosPi(heading / 180), float.SinPi(heading / 180)) * travelled
            + new Vector2(0, Lift * age * age / 2);
        if (trail is not null && age > ClockState.StepSeconds)
        {
            long bornIn = Clock.Frame - Math.Min(TrailFrames - 1, (int)(age * Engine.StepsPerSecond));
            place += Owner.ToLocal(new(trail[Math.Max(0, bornIn) % TrailFrames], 0)).XY();
        }

        var picture = Pictures[(int)(Next(ref state) * Pictures.Length)];
        var colour = Colours[(int)(Next(ref state) * Colours.Length)] * tint;
        float alpha = MathF.Min(FadeIn > 0 ? spent / FadeIn : 1, FadeOut > 0 ? (1 - spent) / FadeOut : 1);
        float width = Width.At(Next(ref state)) * float.Lerp(1, EndScale, spent);
        float angle = Angle.At(Next(ref state)) + Spin.At(Next(ref state)) * age + (FacesHeading ? heading : 0);
        var frame = Matrix3x2.CreateTranslation(-0.5f, -0.5f)
            * Matrix3x2.CreateScale(picture.Size * width / picture.Size.X)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
            * Matrix3x2.CreateTranslation(place)
            * toScreen;
        var whole = Quad.Of(Quad.UnitBox);
        painter.DrawPicture(new Stroke(picture, frame, colour.WithAlpha(colour.A * MathF.Min(1, alpha)), Glows), whole, whole);
    }

    /// <summary>The next of a particle's own random numbers, from 0 up to 1.</summary>
    static float Next(ref uint state)
    {
        uint mixed = state += 0x6D2B79F5;
        mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
        mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
        return ((mixed ^ mixed >> 16) >> 8) / (float)(1 << 24);
    }
}
