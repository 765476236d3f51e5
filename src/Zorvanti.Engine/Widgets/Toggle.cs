namespace Zorvanti.Engine;

/// <summary>A button that is on or off. In a group exactly one is on, and tapping it leaves it on.</summary>
public class Toggle : Button
{
    public Toggle() => Tapped = () => IsOn = Group != null || !IsOn;

    public IReadOnlyList<Toggle>? Group { get; set; }

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            foreach (var other in Group?.Where(toggle => value && toggle != this) ?? [])
            {
                other.IsOn = false;
            }

            Changed?.Invoke(value);
        }
    }
}
