namespace Brevika.Game.Scenes;

/// <summary>The folk of the journey. Two stand on each piece of the map, before its landmarks and clear of the road.</summary>
static class MapCast
{
    const float Height = 1.6f;
    const float PullerHeight = 1.25f;

    // Points of the panorama's sheet, from a piece's left edge.
    const float FirstX = 602;
    const float SecondX = 1602;
    const float GroundY = 940;

    /// <summary>Just before the scenery, which keeps a tree puller out of earshot until the camera comes near.</summary>
    const float Depth = 1.9f;

    /// <summary>Peoples one of a theme's three pieces, whose left edge is at <paramref name="left"/> on the sheet.</summary>
    public static void Add(Panorama view, int piece, float left)
    {
        var first = view.Spot("Folk", left + FirstX, GroundY, Depth);
        var second = view.Spot("Folk", left + SecondX, GroundY, Depth);
        switch (piece)
        {
            case 0:
                Cast.WavingChef(first, Height);
                AddPasserBy(second);
                break;
            case 1:
                AddTreePuller(first.AddChild("Tree", 0.45f));
                AddWalkOn(second);
                break;
            default:
                Cast.Diner(first, Height);
                Cast.Winner(second, Height, who: Who.Boy);
                var cloud = view.Spot("Cloud's start", left + 200, 130).AddSprite("Cloud", "map/props/drifting-cloud", 1.6f).Owner;
                cloud.Add(new Anims { Speed = 0.002f, TimetoTravel = 150 });
                break;
        }
    }

    static void AddPasserBy(SceneObject spot)
    {
        Template[] folk =
        [
            new("Gent", root => Cast.Bystander(root, Who.Gent, Height)),
            new("Lady", root => Cast.Bystander(root, Who.Lady, Height)),
            new("Thrower", root => Cast.StoneThrower(root, Who.Ginger, Height)),
        ];
        spot.Add(new InstanceMiniChar { AllChar = [.. folk.Select(template => Hidden(template.Create(spot)))] });
    }

    static void AddTreePuller(SceneObject spot)
    {
        Who[] pullers = [Who.Piglet, Who.Panda, Who.Puppy];
        var heaving = spot.Add(new SoundSource { Clip = "voices/Heave", Loop = true, PlaysWhenEnabled = true, Enabled = false });
        spot.Add(new Cue(() => SETTINGUTILS.sound ? 0 : 1, silent => heaving.Mute = silent == 1));
        spot.Add(new InstanceMiniChar
        {
            isTreeChar = true,
            AllChar = [.. pullers.Select(who => Hidden(Cast.TreePuller(spot, who, PullerHeight).Owner))],
        });
    }

    /// <summary>Nobody directs a walk-on on the map, so it is asked for another antic every few seconds.</summary>
    static void AddWalkOn(SceneObject spot)
    {
        const float secondsPerAntic = 4.5f;
        var walkOn = Cast.WalkOn(spot, Who.Bunny, Height);
        walkOn.Owner.At(0, 0).Add(new StartCue(() => walkOn.CallEvery(secondsPerAntic, secondsPerAntic, walkOn.PlayAnim)));
    }

    static SceneObject Hidden(SceneObject character)
    {
        character.Active = false;
        return character;
    }
}
