/*
 * Names the network states; None makes local adverts and consent fail.
 */
namespace Brevika.Platform.Services;

public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
