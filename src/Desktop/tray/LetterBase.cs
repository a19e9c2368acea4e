using System.Text;

namespace Desktop.Tray;

/// <summary>The plain letter a piece's letter is typed with: Å and Ä with A, Ö with O, Æ with A, Ø with O.</summary>
public static class LetterBase
{
    /// <summary>The upper-case base letter of a piece id, or '\0' for an empty id.</summary>
    public static char Of(string id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return '\0';
        }
        char first = char.ToUpperInvariant(id[0]);
        switch (first)
        {
            // These two have no decomposition into a plain letter and a mark.
            case 'Æ':
                return 'A';
            case 'Ø':
                return 'O';
        }
        string decomposed = first.ToString().Normalize(NormalizationForm.FormD);
        return decomposed[0];
    }
}
