/*
 * Lets code swap a picture, or clear it with null, without knowing the holder's type.
 */
namespace Mellowtail.Engine;

public interface IPictureHolder
{
    Picture? Picture { get; set; }
}
