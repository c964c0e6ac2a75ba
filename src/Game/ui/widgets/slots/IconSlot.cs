namespace Ozmo.Game.UI;

/// <summary>A square icon on a two-tone plate, with marks pinned around it that follow whatever size it is given.</summary>
public abstract class IconSlot : KitButton
{
    // Below this the marks' lettering could not be read.
    const float SmallestMarkScale = 0.86f;
    const float LargestMarkScale = 1.5f;

    readonly List<(Widget Mark, Vector2 Offset)> _marks = [];

    // The marks change seldom, and a slot shows several: they are shown as one image.
    readonly Widget _marksLayer = new() { Floats = true, Stretch = true, IsStill = true };

    protected IconSlot(float size)
    {
        Size = new(size);
        Add(
            Plate = new TwoTonePlate(),
            _image_Icon = new Image { Stretch = true },
            new Highlight(this) { Stretch = true },
            _marksLayer,
            _noti = new Noti());
    }

    public TwoTonePlate Plate { get; }
    public Image _image_Icon { get; }
    public Noti _noti { get; }
    public Button _button_Slot => this;

    /// <summary>The plate that shows around the icon, as a share of the slot.</summary>
    protected virtual float IconInset => 0.11f;

    protected static DataTableManager Tables => DataTableManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;

    /// <summary>The look of a reward or a material that is out of reach.</summary>
    public void SetDisabledStatus()
    {
        Plate.Fade(Color.Black with { A = 100 });
        _image_Icon.Color = Color.White with { A = 100 };
    }

    /// <summary>The silhouette of an entry of the book that has not been collected.</summary>
    public virtual void SetBookDisabledStatus()
    {
        _image_Icon.Color = Color.Black.WithAlpha(0.3f);
        Plate.Fade(_image_Icon.Color, ColorManager.SetRarityColor(1, 20, isEquipment: false));
    }

    /// <summary>Adds a mark at a point of the slot. Every new face starts with it hidden.</summary>
    protected T Pin<T>(T mark, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        (mark.Floats, mark.Anchor, mark.Pivot, mark.Active) = (true, anchor, anchor, false);
        _marks.Add((_marksLayer.Add(mark), new(x, y)));
        return mark;
    }

    /// <summary>Starts a new face: this icon on this tint, with no mark, dot or tap.</summary>
    protected void ShowFace(Sprite? icon, Color tint)
    {
        (Active, Skin, Plate.Active, _image_Icon.Active) = (true, null, true, true);
        (_image_Icon.Sprite, _image_Icon.Color) = (icon, Color.White);
        Plate.Tint(tint);
        foreach (var (mark, _) in _marks)
            mark.Active = false;
        _noti.Init(false);
        OnClick.RemoveAll();
    }

    /// <summary>An empty place of a grid: a socket with no plate, icon, mark, dot or tap.</summary>
    protected void ShowBlank()
    {
        ShowFace(null, default);
        (Skin, Plate.Active, _image_Icon.Active) = (Theme.EmptyPlace, false, false);
    }

    protected override void ArrangeContent(Rect inner)
    {
        base.ArrangeContent(inner);
        _image_Icon.Place(inner.Inset(inner.Width * IconInset));
        var scale = Math.Clamp(inner.Width / Theme.SlotSize, SmallestMarkScale, LargestMarkScale);
        foreach (var (mark, offset) in _marks)
            (mark.Scale, mark.Position) = (new(scale), offset * scale);
    }

    /// <summary>The answer to the pointer. It lies over the icon, which may cover the whole plate.</summary>
    sealed class Highlight(IconSlot slot) : Widget
    {
        protected override void Draw(Painter painter)
        {
            if (slot.IsLit)
                painter.FillRect(Area.Inset(Theme.Stroke), HoverLight, Area.Width * slot.Plate.Settings.Rate - Theme.Stroke);
        }
    }
}
