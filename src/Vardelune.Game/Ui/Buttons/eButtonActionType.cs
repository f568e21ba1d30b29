namespace Vardelune.Game;

/// <summary>What kind of event a button's click writes into the UI manager's record.</summary>
public enum eButtonActionType
{
    Default = 0,
    Yes = 1,
    No = 2,
    Select = 3,
    Unique = 4,
    List = 5,
}
