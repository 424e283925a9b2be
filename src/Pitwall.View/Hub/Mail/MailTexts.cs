/*
 * Names the localisation keys for the mail screen and its entries; the values are looked up, not
 * shown.
 */
namespace Pitwall.View.Hub.Mail;

public static class MailTexts
{
    public const string Title = "VKR_Frontend_MailTitle";
    public const string Inbox = "VKR_Frontend_MailInbox";
    public const string New = "VKR_Frontend_MailNew";
    public const string Empty = "VKR_Frontend_MailEmpty";
    public const string Ago = "VKR_Frontend_MailAgo";
}
