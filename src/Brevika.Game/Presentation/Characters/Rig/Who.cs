namespace Brevika.Game.Presentation;

/// <summary>The drawn characters. Each has a sheet of the same name in art/cast.</summary>
public enum Who
{
    Mascot,
    Girl,
    Boy,
    Chef,
    Baker,
    Cook,
    Hatter,
    Granny,
    Gent,
    Lady,
    Courier,
    Fox,
    Cat,
    Hippo,
    Puppy,
    Duckling,
    Bunny,
    Piglet,
    Panda,
    Ginger,
}
