namespace Vardelune.Game;

/// <summary>The field's save and party panels as scripts open, step and close them.</summary>
public interface IFieldScriptPanels
{
    /// <summary>Opens the save panel; the kind says what its back button does.</summary>
    void Save_SetEnable(int _back_kind);

    /// <summary>One frame of the save panel; true while it stays open.</summary>
    bool Save_MainProc();

    void Save_Destroy();

    void Save_SetBackHideFilterAlhpa(float _alpha);

    /// <summary>Opens the party panel on the current party (-1) or on temporary party 1, 2 or 3.</summary>
    void PartyEdit_SetEnable(int _kind);

    /// <summary>One frame of the party panel; true while it stays open.</summary>
    bool PartyEdit_MainProc();

    void PartyEdit_Destroy();
}

/// <summary>The field's shop as scripts open it; it runs by itself and is not waited for.</summary>
public interface IFieldShop
{
    void Shop_RequestProcStart(int _shop_id);
}
