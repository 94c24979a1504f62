namespace Demongate.Forge.Maps.Checking;

/// <summary>One family of static rules: looks at a map and adds a fault for every place it breaks the rule.</summary>
public interface IMapRule
{
    void Check(MapUnderCheck map, List<MapFault> faults);
}
