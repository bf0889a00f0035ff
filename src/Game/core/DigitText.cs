using System.Globalization;
using Host;

namespace Game.Core;

/// <summary>
/// A whole number drawn with the game's own digit pictures ("train/digit_0" … "train/digit_9"), one sprite per
/// digit as children of this object, laid out from its pivot.
/// </summary>
public sealed class DigitText : Component
{
    /// <summary>Sprite name of a digit; {0} is the digit.</summary>
    public string m_spriteFormat = "train/digit_{0}";
    /// <summary>Distance from one digit's centre to the next, in this object's units.</summary>
    public float m_advance = 0.086f;
    public TextAlign m_align = TextAlign.Left;
    public int m_sortingOrder;

    readonly List<SpriteRenderer> _digits = new();
    int _value = -1;
    string _text = "";

    public string Text => _text;

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            _text = value.ToString(CultureInfo.InvariantCulture);
            Layout();
        }
    }

    void Layout()
    {
        while (_digits.Count < _text.Length)
        {
            var go = new GameObject($"digit {_digits.Count}", Transform) { Layer = GameObject.Layer };
            var r = go.AddComponent<SpriteRenderer>();
            r.SortingOrder = m_sortingOrder;
            _digits.Add(r);
        }
        float width = _text.Length * m_advance;
        float first = m_align switch
        {
            TextAlign.Left => m_advance / 2,
            TextAlign.Right => -width + m_advance / 2,
            _ => -width / 2 + m_advance / 2,
        };
        for (int i = 0; i < _digits.Count; i++)
        {
            var r = _digits[i];
            bool used = i < _text.Length;
            r.GameObject.SetActive(used);
            if (!used) continue;
            r.SpriteName = string.Format(CultureInfo.InvariantCulture, m_spriteFormat, _text[i]);
            r.Transform.LocalPosition = new Vector3(first + i * m_advance, 0, 0);
        }
    }
}
