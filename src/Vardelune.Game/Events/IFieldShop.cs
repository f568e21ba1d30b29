namespace Vardelune.Game;

/// <summary>The field's shop as scripts open it; it runs by itself and is not waited for.</summary>
public interface IFieldShop
{
    void Shop_RequestProcStart(int _shop_id);
}
