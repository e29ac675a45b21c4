namespace Lanekeep.Client;

/// <summary>A named text style.</summary>
public sealed class UITextFormat
{
    const int DefaultFontSize = 14;

    public enum Scope
    {
        NameConvention,
        Global,
    }

    public enum FontStyle
    {
        Normal,
        Bold,
    }

    public enum Overflow
    {
        Contain,
        RunOver,
    }

    public string m_FormatName = "";

    /// <summary>A font family; empty for the interface font, which is the one that all labels use.</summary>
    public string m_Font = "";

    public FontStyle m_FontStyle;
    public int m_FontSize;
    public float m_LineSpacing;
    public bool m_RichText;
    public Align m_TextAlignment;
    public Overflow m_HorizontalWrapMode, m_VerticalWrapMode;
    public bool m_BestFit;
    public int m_BestFitMin, m_BestFitMax;
    public Color m_Color;
    public Material? m_Material;

    /// <summary>Whether the style sets the property of that name.</summary>
    public bool m_SetFont, m_SetStyle, m_SetSize, m_SetLineSpacing, m_SetRichText, m_SetAlignment,
        m_SetHorizontalOverflow, m_SetVerticalOverflow, m_SetBestFit, m_SetColor, m_SetMaterial;

    public Scope m_Scope;

    /// <summary>The default style: small, white and centred.</summary>
    public static UITextFormat CreateTextFormat(string FormatName) => new()
    {
        m_FormatName = FormatName,
        m_TextAlignment = Align.Centre,
        m_FontSize = DefaultFontSize,
        m_LineSpacing = 1,
        m_Color = Color.White,
    };

    /// <summary>The style that a label has now.</summary>
    public static UITextFormat CreateTextFormat(string FormatName, Label t) => new()
    {
        m_FormatName = FormatName,
        m_FontStyle = FontStyle.Bold,
        m_FontSize = (int)t.FontSize,
        m_LineSpacing = t.LineSpacing,
        m_RichText = t.ReadsTags,
        m_TextAlignment = t.Alignment,
        m_HorizontalWrapMode = t.Wraps ? Overflow.Contain : Overflow.RunOver,
        m_VerticalWrapMode = t.ShrinksToFit ? Overflow.Contain : Overflow.RunOver,
        m_BestFit = t.ShrinksToFit,
        m_BestFitMin = (int)(t.FontSize * Label.SmallestShare),
        m_BestFitMax = (int)t.FontSize,
        m_Color = t.Color,
        m_Material = t.Material,
    };
}
