namespace Vardelune.Game;

/// <summary>A scroll-list node that brings the list cursor to itself when pushed.</summary>
public class ButtonItemList : ButtonScrollList
{
    public ButtonItemListControll? ListCtrl;

    protected override void OnStart()
    {
        base.OnStart();
        ListCtrl = ButtonItemList_NonList.FindCursor(this);
    }

    public override void ButtonProc()
    {
        if (SelfEvent is null)
            return;
        SelfEvent();
        ButtonItemList_NonList.MoveCursor(ListCtrl, this, false);
        PlaySE();
    }
}
