namespace Brevika.Game.Scenes;

/// <summary>Lays a map's pictures and moving props on a piece, by the coordinates of its art sheet, where y points down.</summary>
/// <param name="parent">The object that they stand under.</param>
/// <param name="origin">The point of the sheet at which that object stands.</param>
public sealed class Panorama(SceneObject parent, Vector2 origin)
{
    /// <summary>Sheet units to a world unit.</summary>
    public const float Unit = 100;

    public const float Height = 1260;

    const float SceneryDepth = 2;
    const float PropDepth = 1;

    public SceneObject Parent => parent;

    /// <summary>An empty object on a point of the sheet, in front of the scenery and behind the level buttons.</summary>
    public SceneObject Spot(string name, float x, float y, float z = PropDepth) =>
        parent.AddChild(name, (x - origin.X) / Unit, (origin.Y - y) / Unit, z);

    /// <summary>Shows a cut of the panorama where it was cut from, or a whole number of repeats further on.</summary>
    public void Scenery(Picture cut, float shift = 0)
    {
        var scenery = Spot("Scenery", cut.Frame.Centre.X + shift, cut.Frame.Centre.Y, SceneryDepth);
        scenery.Show(cut, cut.Size.X / Unit);
        scenery.Add<CurvedPath>();
    }

    /// <summary>A picture of "map/props" with its joint on a point of the sheet.</summary>
    public SceneObject Prop(string name, float x, float y, float scale = 1) => Dress(Spot(name, x, y), name, scale);

    public void Turning(string name, float x, float y, float degreesPerFrame, float scale = 1) =>
        Prop(name, x, y, scale).Add(new rotateitt { RotateVal = degreesPerFrame });

    public SceneObject Rocking(string name, float x, float y, float degrees, float seconds, float scale = 1) =>
        Prop(name, x, y, scale).Add(Swing(degrees, seconds)).Owner;

    /// <summary>A penguin that glides to and fro, leaning from side to side.</summary>
    public void Skater(float x, float y) => Patrolling("penguin", x, y, reach: 110, seconds: 2.6f).Add(Swing(10, 0.65f));

    public void Floating(string name, float x, float y, float scale = 1)
    {
        var prop = Prop(name, x, y, scale);
        prop.Add(new BirdParticalAnim { Y_Pos = prop.LocalY + 0.45f, Time = 3.2f });
    }

    /// <summary>Sends a prop to and fro, facing the way that it goes.</summary>
    public SceneObject Patrolling(string name, float x, float y, float reach, float seconds, float scale = 1)
    {
        var prop = Prop(name, x - reach, y, scale);
        var look = prop.Get<Sprite>();
        prop.MoveLocalTo(Axes.X(prop.LocalX + 2 * reach / Unit), seconds, Ease.InOutSine).PingPong()
            .Then(() => look.FlipX = !look.FlipX);
        return prop;
    }

    /// <summary>An insect that flutters round a point.</summary>
    public void Circling(string name, float x, float y, float reach, float scale = 0.7f)
    {
        SceneObject[] corners =
        [
            Spot("Corner", x - reach, y), Spot("Corner", x - reach / 4, y - reach / 2), Spot("Corner", x + reach, y - reach / 5),
            Spot("Corner", x + reach / 3, y + reach / 3),
        ];
        var insect = Prop(name, x - reach, y, scale);
        insect.Add(new rotateInARect { poses = corners, speedMultiplyer = 1.3f });
        insect.ScaleTo(name == "butterfly" ? Axes.X(0.35f) : Axes.Y(0.88f), 0.14f, Ease.Linear).PingPong();
    }

    public void Bird(float x, float y) =>
        Patrolling("bird", x, y, reach: 330, seconds: 7, scale: 0.7f).ScaleTo(Axes.Y(0.8f), 0.2f, Ease.InOutSine).PingPong();

    public void Cloud(float x, float y)
    {
        var cloud = Prop("drifting-cloud", x, y, 0.85f);
        cloud.MoveLocalBy(Axes.X(2.4f), 16, Ease.InOutSine).PingPong();
    }

    /// <summary>A duck that paddles about, and now and then stops to dabble.</summary>
    public void Duck(float x, float y)
    {
        var duck = Patrolling("duck", x, y, reach: 80, seconds: 6, scale: 0.8f);
        var dabble = new Clip("Dabble", 1.2f, loops: true).Turn(duck, (0, 0), (0.3f, -14), (0.6f, 8), (0.9f, -10), (1.2f, 0));
        duck.Add(new Animator(dabble.AtEnd(duck.Add<RescueObject>().RescueEnd)));
    }

    public void Glow(float x, float y, float scale) => Prop("glow", x, y, scale).Add<LightEffect>();

    public void Smoke(float x, float y, float size = 0.45f)
    {
        var chimney = Spot("Smoke", x, y);
        chimney.Add<Dust>();
        chimney.Add(new Particles
        {
            Pictures = ["map/props/puff"],
            Rate = 1.4f,
            Life = 2.6f,
            Speed = 0.5f,
            Heading = (68, 88),
            Width = size,
            EndScale = 2,
            FadeIn = 0.15f,
            FadeOut = 0.6f,
        });
    }

    /// <summary>Sparkles that come and go round a point.</summary>
    public void Glitter(float x, float y) => Spot("Glitter", x, y).Add(new Particles
    {
        Pictures = ["ui/kit/sparkle"],
        Colours = [Colour.White, 0xfff3a0],
        Rate = 4,
        Life = 1.4f,
        Speed = (0.5f, 1.4f),
        Drag = 1,
        Width = (0.18f, 0.36f),
        FadeIn = 0.4f,
    });

    /// <summary>Snow over the whole width of a piece.</summary>
    public void Snowfall(float left, float right)
    {
        for (float x = left; x < right; x += 400)
        {
            Spot("Snow", x, -40, z: -2).Add(new Particles
            {
                Pictures = ["map/props/snowflake"],
                Rate = 1.3f,
                Life = 9,
                Speed = (0.9f, 1.6f),
                Heading = (240, 300),
                Width = (0.16f, 0.32f),
                Spin = (-60, 60),
                FadeOut = 0.2f,
            });
        }
    }

    /// <summary>A rocket that bursts again and again, its trail of light rising just before each burst.</summary>
    public void Firework(float x, float y, Colour colour, float period)
    {
        const float trailWidth = 0.3f;
        const float trailBelow = 90;
        var trail = Prop("glow", x, y + trailBelow, trailWidth).Scaled(0);
        trail.Get<Sprite>().Tint = colour;
        var rise = trail.Add<horizontalAnimScript>();
        rise.CallEvery(period - LineFlash.Seconds, period, rise.animate);

        var burst = Prop("firework", x, y, 0.75f).Scaled(0);
        burst.Get<Sprite>().Tint = colour;
        var flash = burst.Add<verticalAnimScript>();
        flash.CallEvery(period, period, flash.animate);
    }

    static RopeJarAnimScript Swing(float degrees, float seconds) =>
        new() { ismoveto = true, movefrom = degrees, moveto = -degrees, movetime = seconds };

    static SceneObject Dress(SceneObject target, string name, float scale)
    {
        Picture picture = $"map/props/{name}";
        target.Show(picture, picture.Size.X / Unit * scale).Pivot = picture.Pivot;
        return target;
    }
}
