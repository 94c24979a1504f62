namespace Demongate.Presentation;

/// <summary>The kinds of pooled particle; each shows a clip of the effects library.</summary>
public enum FXParticleTypes
{
    WOOD,
    STONE,
    ACID_SPARK,
    SPARK,
    MEAT,
    BONE,
    HEAD,
    FLASH_SMALL,
    FLASH_HIT,
    FLASH_COIN_SPARK,
    FLASH_LEVEL_UP,
    EXPLOSION_SMALL,
}
