/*
 * The setting each patch carries to choose its filter's output.
 */
namespace Demongate.Engine;

public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
