namespace Brevika.Platform.Services;

/// <summary>Where an advert that shares the screen with the game stands.</summary>
public enum AdvertPosition
{
    Top,
    Centre,
    Bottom,
}
