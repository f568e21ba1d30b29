namespace Vardelune.Game;

public sealed partial class FlashManager
{
    /// <summary>An image already registered keeps its kind.</summary>
    public void AddImage(Image _image, int _kind)
    {
        if (ImageList.Contains(_image))
            return;
        ImageList.Add(_image);
        ImageKindList.Add(_kind);
    }

    /// <summary>Its colour stays as last set; a destroyed image is removed as well.</summary>
    public void RemoveImage(Image? _image)
    {
        int i = ImageList.FindIndex(image => ReferenceEquals(image, _image));
        if (i < 0)
            return;
        ImageList.RemoveAt(i);
        ImageKindList.RemoveAt(i);
    }

    public void ClearImage()
    {
        ImageList.Clear();
        ImageKindList.Clear();
    }

    public void SetImageColor(Image _image)
    {
        int i = ImageList.IndexOf(_image);
        if (i >= 0 && IsKind(ImageKindList[i]))
            _image.Color = ProcColorList[ImageKindList[i]];
    }

    /// <summary>Registers the object's button with the object's own image.</summary>
    public void AddButton(GameObject _obj, int _kind)
    {
        var button = _obj.GetComponent<Button>();
        var image = _obj.GetComponent<Image>();
        if (button.IsAlive() && image.IsAlive())
            AddButton(button, image, _kind);
    }

    /// <summary>A button already registered keeps its kind; the image joins its images once.</summary>
    public void AddButton(Button _button, Image _image, int _kind)
    {
        if (!ButtonList.Contains(_button))
        {
            ButtonList.Add(_button);
            ButtonKindList.Add(_kind);
            ButtonEnableList.Add(true);
        }
        ButtonDic.EntryDictionary(_button);
        if (!ButtonDic.Contains(_button, _image))
            ButtonDic.Add(_button, _image);
    }

    public void RemoveButton(GameObject _obj, bool _can_destroy)
    {
        var button = _obj.GetComponent<Button>();
        if (button.IsAlive())
            RemoveButton(button, _can_destroy);
    }

    /// <summary>Unless its images are about to go with it, they return to the kind's resting colour.</summary>
    public void RemoveButton(Button _button, bool _can_destroy)
    {
        int i = ButtonList.IndexOf(_button);
        if (i < 0)
            return;
        if (!_can_destroy && IsKind(ButtonKindList[i]))
            PaintButton(_button, DefaultColorOf(ButtonKindList[i]));
        ButtonList.RemoveAt(i);
        ButtonKindList.RemoveAt(i);
        ButtonEnableList.RemoveAt(i);
        ButtonDic.RemoveKey(_button);
    }

    public void ClearButton()
    {
        ButtonList.Clear();
        ButtonKindList.Clear();
        ButtonEnableList.Clear();
        ButtonDic.Clear();
    }

    /// <summary>While off, the button's images are not touched at all.</summary>
    public void SetFlashEnable(Button _button, bool _isActive)
    {
        int i = ButtonList.IndexOf(_button);
        if (i >= 0)
            ButtonEnableList[i] = _isActive;
    }
}
