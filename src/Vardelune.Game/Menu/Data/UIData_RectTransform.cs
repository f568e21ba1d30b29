namespace Vardelune.Game;

/// <summary>Marks a menu rect in the authored layouts; it carries nothing of its own.</summary>
public class UIData_RectTransform : Component { }

/// <summary>Marks a menu button in the authored layouts.</summary>
public class UIData_Button : UIData_RectTransform { }

/// <summary>Marks a small rectangular menu button in the authored layouts.</summary>
public class UIData_ButtonRectSmall : UIData_Button { }

/// <summary>Marks a menu image in the authored layouts.</summary>
public class UIData_Image : UIData_RectTransform { }

/// <summary>Marks a menu text in the authored layouts.</summary>
public class UIData_Text : UIData_RectTransform { }
