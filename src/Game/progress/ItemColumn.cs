namespace Demongate.Progress;

/// <summary>The eight columns of every catalogue row; value k belongs to label k.</summary>
public enum ItemColumn
{
    Name,
    Price,
    Label1,
    Label2,
    Label3,
    Value1,
    Value2,
    Value3,
}
