namespace Sferix.Engine;

/// <summary>The device's path to the network. That there is one does not mean that any server answers.</summary>
public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalArea,
}
